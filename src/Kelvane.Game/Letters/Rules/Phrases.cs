/*
 * Composes the text of a customer's letter from six numbered phrases. GenerateOrderMessage keeps
 * the numbers a letter already has, draws the rest with the dice, and returns a copy that holds
 * both the numbers and the finished message. Once those numbers are kept, the same text can be
 * composed again without being stored. Sender looks up the name by the same numbering, so it needs
 * a letter whose name has already been drawn.
 */
namespace Kelvane.Game.Letters;

/// <summary>What customers write. Letters store phrases by their number from 1, so the tables only ever grow at the end.</summary>
public static class Phrases
{
    /// <summary>
    /// The number, counted from 1, of the empty entry that opens the greetings. The two must stay
    /// in step, since this number also leaves out the name.
    /// </summary>
    const int NoGreeting = 1;

    /// <summary>
    /// The wordings stop just short of the name, which the composed message adds along with the
    /// space and the full stop.
    /// </summary>
    static readonly string[] Greetings =
    [
        "",
        "Hello my name is",
        "You are the guy who builds PCs? I am",
        "Hi, you build PCs? I am",
        "Hi I am",
        "Hi I think you are the guy who builds PC. It wasn't easy to find your email. You should think about advertising yourself. "
            + "Btw I am",
        "If I am correct you build PCs. Its a little weird to send an email to someones personal email but hey I think at least you "
            + "won't rob me like all those other thieves who sell PCs. Oh btw I am",
    ];

    /// <summary>
    /// The position of a name also decides the sender's face: Senders takes the number modulo its
    /// list of faces, and looks up Alice and Kate by their exact spelling. Reordering or respelling
    /// names therefore changes the portraits.
    /// </summary>
    static readonly string[] Names =
    [
        "Collin", "Brian", "Tom", "Alice", "Jacob", "Kate", "Harold", "James", "Julian", "Frederick",
        "Dimitri", "Misha", "Seriozha", "Adam", "Butyrka", "Henric", "Valodia", "Theo", "Manfred", "Luke",
        "Gerrard", "Ash", "Yuri", "Darrell", "Terry", "Jason", "Charlie", "Roger", "Colby", "Tony",
        "Vincent", "Stevie", "Sigmund", "Vance", "Greg", "Michail", "Nelson", "Jamey", "Shaun", "Don",
    ];

    static readonly string[] Reputations =
    [
        "I have heard that you build PCs.",
        "My friend recommended to buy a PC from you.",
        "I have seen you participate in benchmark tournaments.",
        "I haven't heard about you, but my friends say that you build decent PCs.",
        "You have got quite a reputation for yourself.",
        "You participate in all those benchmarks I thought you could help me out.",
        "Maybe you could help me out.",
        "I would like to make an offer.",
        "Maybe you sell PCs?",
        "",
    ];

    /// <summary>
    /// Each reason ends in "to" and has no full stop, because a use follows directly and completes
    /// the sentence.
    /// </summary>
    static readonly string[] Reasons =
    [
        "I need a PC for my son. He will use it to",
        "I want to buy a PC that could be used to",
        "I need a PC for my wife, she will use it to",
        "My friend wants a PC for his birthday that could be used to",
        "I need a PC for work that could be used to",
        "I am going to university next year, so I thought it would be a great time to switch from my old, slow PC to something more "
            + "powerful. I will use it to",
        "So I have been saving money for a PC for quite a long time now, but now the problem is that I don't want to risk buying bad "
            + "parts and wasting my money. So I thought I would ask help from a professional. I will use this PC to",
        "My old PC crashed and I don't have time to fix it. To be honest I don't even think that its worth fixing that old junk. "
            + "Look I just need a new PC fast. I will use it mainly to",
        "I want to buy a PC, but I never owned one. I don't know anything about building PC so I thought I would ask you to sell me "
            + "one. I would use this PC to",
        "I own a Mac, but my friends always say ''if you haven't owned a PC - you havent lived''. I think they are exaggerating, but "
            + "still I would like to try it out. I don't know anything about PCs and especially about building one. So I thought you "
            + "could help me out. I need this PC to",
    ];

    /// <summary>
    /// Each use starts with a verb to follow the "to" of a reason. OrderWriter also reads its
    /// request chances by this number, so a new use needs a row in that table too. For example,
    /// "learn some coding" is number 4, whose row gives the clock request a chance of 0.7.
    /// </summary>
    static readonly string[] Uses =
    [
        "surf the net",
        "watch videos on the internet, facebook and playing games like minesweeper, solitaire and other everyday activities",
        "prepare some statistics in Excell, PowerPoint, Word and maybe a little bit of PhotoShop",
        "learn some coding. So a decent processor would be great",
        "make websites and host them",
        "do graphiclly demanding work like: PhotoShop, Autocad and a little bit of light gaming",
        "do graphiclly demanding stuff like: 3D design, and gaming in at least medium settings",
        "film gaming videos for a Youtube channel. So a responsive PC with great video card is a must",
        "mine bitcoin. More than decent graphics card could come in really handy",
        "play all modern games in ultra-high settings",
    ];

    /// <summary>
    /// The message ends with one of these as it stands; no full stop is added after it.
    /// </summary>
    static readonly string[] Closings =
    [
        "So i hope you can help me out",
        "I will pay a decent price",
        "I hope you are not too busy",
        "I hope you will find some time to help me out",
        "I hope I am not asking too much",
        "I don't think that it should be difficult for you",
        "Thats probbably pretty usual to you. Hope you could help me out",
        "I hope you are not too busy with all those benchmarks",
        "It would help you out as much as it would help me out",
        "I hope thats not only beneficial for me",
    ];

    /// <summary>The letter with its message composed, and with a drawn phrase wherever it names none.</summary>
    public static letterInfo GenerateOrderMessage(letterInfo letter, Dice dice)
    {
        // The upper end of the range is excluded, hence the added 1: ten uses give Range(1, 11),
        // which draws 1 to 10. A number outside the table, such as the 0 of a new letter, is
        // replaced by a draw, while a valid one costs no roll.
        int Known(int id, string[] table) => id >= 1 && id <= table.Length ? id : dice.Range(1, table.Length + 1);
        // The copy leaves the given letter untouched, so a caller that wants to keep the drawn
        // numbers must keep the result. The dice are rolled in the order written here, so moving a
        // line changes which roll each phrase gets.
        var told = letter with
        {
            WelcomeID = Known(letter.WelcomeID, Greetings),
            NameID = Known(letter.NameID, Names),
            ReputationID = Known(letter.ReputationID, Reputations),
            ReasonID = Known(letter.ReasonID, Reasons),
            ProgramsID = Known(letter.ProgramsID, Uses),
            EndLetterID = Known(letter.EndLetterID, Closings),
        };
        // Greeting 2 with name 3 opens with "Hello my name is Tom. ", while greeting 1 leaves a
        // lone space and no name. The name is drawn in either case, because the inbox shows it as
        // the sender.
        string opening = told.WelcomeID == NoGreeting ? " " : $"{Greetings[told.WelcomeID - 1]} {Sender(told)}. ";
        told.message = $"{opening}{Reputations[told.ReputationID - 1]} {Reasons[told.ReasonID - 1]} {Uses[told.ProgramsID - 1]}. "
            + Closings[told.EndLetterID - 1];
        return told;
    }

    /// <summary>The customer of a letter whose message has been composed.</summary>
    public static string Sender(letterInfo letter) => Names[letter.NameID - 1];
}
