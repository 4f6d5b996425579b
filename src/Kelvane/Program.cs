using Kelvane.Desktop;
using Kelvane.Game.State;

ParentTerminal.Join();
try
{
    var command = CommandLine.Parse(args);
    if (command.Answer is not null)
    {
        Console.WriteLine(command.Answer);
        return 0;
    }

    using var game = new DesktopGame(command.Options);
    game.Loop.Run();
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException or UnreadableFileException)
{
    Console.Error.WriteLine($"Kelvane: {error.Message}");
    // Started from an icon, the player has no terminal to read that in.
    SystemMessage.Show("Kelvane cannot start", char.ToUpperInvariant(error.Message[0]) + error.Message[1..]);
    return 1;
}
