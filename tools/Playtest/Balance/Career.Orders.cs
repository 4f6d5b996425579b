/*
 * Fills at most one order per call: FillAnOrder plans a PC for one open letter after another, and
 * the first plan to pass the checks is bought, assembled as the customer's PC and delivered.
 * Buying lets days pass, so the order's state on the arrival day is tested before money is spent.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.Letters;

namespace Kelvane.Playtesting;

// Customers get the cheapest PC that will do, when it can be paid for, arrives in time and makes a profit.
public sealed partial class Career
{
    void ReadMail()
    {
        game.Find<CalendarScript>().PressedOnUnredMail();
        Arrive();
        Visit(SceneIndex.Home);
        // Makes the review in PlayDay due on this same day, so a new order need not wait for the
        // weekly one.
        daysToReview = 0;
    }

    void FillAnOrder()
    {
        var inbox = new Inbox(game.App.Prefs, Items.currentSaveName);
        foreach (var order in inbox.LetterInfo.Take(inbox.mailCount).Where(order => order.StateOn(Today) == LetterState.Open))
        {
            // Nothing is passed as owned, so Outlay covers the whole PC. The ladder is lazy and
            // stops at the first step that reaches minBench.
            var build = new BuildPlanner(Items, [], order).Ladder().FirstOrDefault(build => build.Score >= order.minBench);
            // A reward of 900 with 700 in hand caps the parts at 700.
            if (build is null || build.Outlay > Math.Min(order.reward, Items.money) || order.StateOn(Arrival(build)) != LetterState.Open)
                continue;
            double paid = Buy(build);
            Assemble(CustomerPC, build);
            Deliver(order);
            Earned(CareerLog.Source.Orders, order.reward - paid);
            return;
        }
    }

    /// <summary>
    /// The slowest part decides: shipment times of 1, 3 and 2 days give today plus 3.
    /// </summary>
    int Arrival(Build build) => PackedDate.Of(PackedDate.ToDate(Today).AddDays(build.ToBuy.Max(part => part.shipmentTime)));

    void Deliver(letterInfo order)
    {
        Visit(SceneIndex.EMail);
        var mail = game.Find<SpawnLetters>();
        var check = OrderCheck.Of(Items.ItemsInSlots[CustomerPC], Items.otherData.buildPower[CustomerPC], order, Planner([]).Scorer);
        if (!check.CanSell)
            throw new PlaytestException($"{Today}: a customer refused the PC planned for the order: {check.Notice}.");

        mail.ReadLetter(Array.IndexOf(mail.Inbox.LetterInfo, order));
        mail.SelectedPCChanged(CustomerPC);
        mail.ConfirmSellingPC();
        Visit(SceneIndex.Home);
    }
}
