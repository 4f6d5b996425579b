using Kelvane.Desktop;
using Kelvane.Game;
using Kelvane.Game.State;

try
{
    var command = CommandLine.Parse(args);
    if (command.Answer is not null)
    {
        Console.WriteLine(command.Answer);
        return 0;
    }

    using var claim = DataFolder.Claim(command.Options.DataFolder);
    // The catalogue is read while the window opens.
    var content = Task.Run(() => GameContent.Shipped);
    using var window = new GameWindow();
    content.GetAwaiter().GetResult();
    using var app = KelvaneGame.Start(command.Options with { Host = window.Host });
    new FrameLoop(app, window).Run();
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException)
{
    Console.Error.WriteLine($"Kelvane: {error.Message}");
    return 1;
}
