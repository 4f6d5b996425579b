/*
 * Supplies the InfoText values for the table of events, with shared wording put together from
 * smaller pieces. The pieces are constants, so they are ready whatever order the static
 * initialisers of the partial record run in; a static readonly string here could still be null
 * while All is being built.
 */
namespace Kelvane.Game.Early;

// The events' descriptions.
public sealed partial record BenchInfo
{
    /// <summary>
    /// Starts in mid-sentence, because Weekly and Starter both end with "tight " before it. A
    /// change here reaches events 1, 2, 6 and 9.
    /// </summary>
    const string Humble = "budget and because of that it is very popular with people who are starting out their benchmark career. You "
        + "won't see fancy parts in here, just old and cheap PC's. Unfortunately you won't find great rewards in here either.";
    const string Weekly = "This is your weekly local town benchmark. It has extremely tight " + Humble;
    const string Starter = "This benchmark is great for starting your career, because you don't have to compete with professionals. "
        + "It has tight " + Humble;
    /// <summary>
    /// Shares its name with a member of BenchDependency. In the table the bare name is this text,
    /// and the qualified one is the scoring rule.
    /// </summary>
    const string PerDollar = "Here you need to push your hardware to the limits and get as much performance from dollar as possible. "
        + "That means that the winner is the person who gets the most performance from one dollar. This is an unusual benchmark and "
        + "you can get pretty nice rewards.";
    const string NoLimits = "As the title describes there are no limits here. Because it doesn't have any budget limits it is very "
        + "popular with wealthier enthusiasts. You will need a lot to win this one";
    /// <summary>
    /// Keeps a space at its end, since Lucrative and Professionals continue it with a new sentence.
    /// </summary>
    const string Open = "In this benchmark there is no budget limit. The winner is the one who can score the highest on the benchmark, "
        + "it doesn't matter how much your PC costs. ";
    const string Lucrative = Open + "The competitors could be tough, but the rewards are very lucrative";
    const string Professionals = Open + "You will compete with professionals from your country, so it will be really tough, but the the "
        + "rewards are worth fighting for.";
    const string City = "This is a big deal. Best enthusiasts gather here to prove that their PC is the one to beat them all. Good luck";
    const string National = "National bench is no joke. Winning it will take a lot, but the rewards are worth it";
    const string WorldWide = "Prove that you are the best in the world. This is every enthusiasts dream. Try to be the one who can be "
        + "officialy called the best in the world";
    const string Space = "As if WorldWide Bench wasn't enough. The next step from being the best in the world is to become the best in "
        + "the entire universe. Not a lot of people have heard about it but it's prizes speak for themselves";

    /// <summary>
    /// A method rather than a constant because one word differs between events. The spaces around
    /// the argument are already here, so pass the word without any.
    /// </summary>
    static string SomeMoney(string where) => "Great for people who have some money. It takes more to win here than in Beginner Bench. "
        + $"You will see all kinds of parts and PC's {where} here. The rewards are pretty decent.";
}
