using Kelvane.Desktop;
using Kelvane.Game.State;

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
catch (Exception error) when (error is StartupException or ContentException)
{
    Console.Error.WriteLine($"Kelvane: {error.Message}");
    return 1;
}
