namespace Kelvane.Tests.Engine;

public class PreferencesTests : EngineTest
{
    string FilePath => App.DataPath("preferences.json");

    [Fact]
    public void ValuesKeepTheirTypeCaseAndEmptinessOnDisk()
    {
        App.Prefs.SetInt("index", 1);
        App.Prefs.SetFloat("Index", float.PositiveInfinity);
        App.Prefs.SetIntArray("empty", []);
        App.Prefs.SetStringArray("texts", ["a\"", ""]);
        App.Pause();

        var read = new Preferences(FilePath);
        Assert.Equal((1, float.PositiveInfinity, 7), (read.GetInt("index"), read.GetFloat("Index"), read.GetInt("Index", 7)));
        Assert.Empty(read.GetIntArray("empty", 5, 2));
        Assert.Equal([5, 5], read.GetIntArray("absent", 5, 2));
        Assert.Equal(["a\"", ""], read.GetStringArray("texts"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"key": {"int": 1.5}}""")]
    [InlineData("""{"key": {}}""")]
    public void ADamagedFileIsSetAsideAndReported(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        using var restarted = new App(App.Options);
        Assert.Single(restarted.Notices.Alerts);
        Assert.Equal(damaged, File.ReadAllText(restarted.Prefs.DamagedFile!));
    }
}
