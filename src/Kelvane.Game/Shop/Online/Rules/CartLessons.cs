using Kelvane.Game.Assembly;

namespace Kelvane.Game.Shop;

/// <summary>
/// The tutorial's lessons in the online shop. The cart is not kept with the saved game, so the stage follows the cart:
/// past each lesson it has done, and back to the first one it lacks.
/// </summary>
/// <param name="Lessons">Board, processor and memory, in order, each with the stage that explains it and the one that asks for it.</param>
/// <param name="BuyStage">The stage that asks for the purchase, after the last lesson.</param>
public sealed record CartLessons((int Type, int Explained, int Asked)[] Lessons, int BuyStage)
{
    /// <summary>The stage that the cart calls for, from the stage reached.</summary>
    public int Due(int stage, IReadOnlyList<Item> cart)
    {
        for (int lesson = 0; lesson < Lessons.Length && stage <= BuyStage; lesson++)
        {
            var (type, explained, asked) = Lessons[lesson];
            if (!Done(lesson, cart))
                // A part that does not fit goes back to the words on fitting; a missing one, to the request for it.
                return stage < explained ? stage : cart.Any(part => part.type == type) ? explained : Math.Min(stage, asked);
            if (stage >= explained && stage <= asked)
                stage = asked + 1;
        }

        return stage;
    }

    /// <summary>Why a part taught by the lessons stays out of a cart whose boards do not take it; null when one does.</summary>
    public string? Misfit(int stage, Item added, IReadOnlyList<Item> cart)
    {
        bool taught = Array.Exists(Lessons, kind => kind.Type == added.type && stage >= kind.Explained && stage <= BuyStage);
        var misfits = cart.OfType<MOBO>().Select(board => InventoryRestrictions.Misfit(added, board)).ToList();
        return taught && misfits.Count > 0 && !misfits.Contains(null)
            ? $"This {(added.type == ItemType.cpu ? "processor" : "memory")} does not fit the motherboard in your cart. {misfits[0]}"
            : null;
    }

    // Done when one board in the cart takes a part of this lesson's kind and of every kind before it.
    bool Done(int lesson, IReadOnlyList<Item> cart) => cart.OfType<MOBO>().Any(board => Lessons.Take(lesson + 1)
        .All(kind => cart.Any(part => part.type == kind.Type && InventoryRestrictions.Misfit(part, board) is null)));
}
