/*
 * Drives the engine's App frame by frame and checks when components are created, get their first
 * frame, run timed calls and end. The App and the Calls list come from EngineTest; probes append
 * to such a list, so one comparison checks both what happened and in what order. The fault tests
 * add a second App with a host that does nothing, because a host changes how failures surface.
 */
namespace Kelvane.Tests.Engine;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void CreationComesBeforeFirstFramesAndHiddenNodesWait()
    {
        // Constructed a, b, c but loaded c, b, a: the expected order is not that of the arguments
        // to Load.
        Probe a = new("a", Calls), b = new("b", Calls), c = new("c", Calls);
        Load(new Node().With(c), new Node().With(b).Hidden(), new Node().With(a));
        Assert.Equal(["a created", "b created", "c created", "a first", "c first"], Calls);

        b.Node.Active = true;
        Tick(2);
        // Skips the five entries checked above; two ticks must still give b only one first frame.
        Assert.Equal(["b first"], Calls[5..]);
    }

    [Fact]
    public void DestructionAndLoadsWaitForTheEndOfTheFrame()
    {
        Node kept = App.Keep(new Node()), doomed = new Node().With(new Probe("a", Calls)), other = new();
        Load(doomed, other);
        doomed.Destroy();
        doomed.Destroy();
        App.Scenes.Load(1);
        Assert.True(doomed.IsAlive && App.Scenes.ActiveIndex == 0);

        App.Tick();
        Assert.Equal((false, false, true, 1), (doomed.IsAlive, other.IsAlive, kept.IsAlive, App.Scenes.ActiveIndex));
        // Counts matching entries only, so two Destroy calls must yield one notice.
        Assert.Single(Calls, "a destroyed");
    }

    [Fact]
    public void DelayedCallsSurviveHidingButSequencesDoNot()
    {
        // The probe gets a throwaway list, keeping its lifecycle entries out of Calls.
        var probe = new Probe("a", []);
        Load(new Node().With(probe));
        probe.After(0.1f, () => Calls.Add("one"));
        probe.After(0.1f, () => Calls.Add("two"));
        probe.Every(0.5f, 0.5f, () => Calls.Add("again"));
        probe.Run(Steps());
        // No frame passes before this, so the endless sequence leaves one step, and showing the
        // node again must not resume it.
        probe.Node.Active = false;
        probe.Node.Active = true;
        probe.Node.Active = false;
        Tick(60);
        probe.Node.Destroy();
        Tick(60);
        // The first sixty ticks reach the repeats at 0.5 and 1 second; destroying the node stops
        // later ones.
        Assert.Equal(["step", "one", "two", "again", "again"], Calls);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                Calls.Add("step");
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void FramesAreStillOnlyOnceNothingTimesAndSkippedFramesKeepCallsOnTime()
    {
        var animator = new Animator().Add("hold", 0.5f, _ => { });
        var probe = new Probe("a", []);
        Load(new Node().With(animator), new Node().With(probe));
        animator.Play("hold");
        App.Tick();
        Assert.False(App.IsStill);
        Tick(30);
        Assert.True(App.IsStill);

        probe.After(1, () => Calls.Add($"due at {App.Clock.Frame}"));
        // Taken before skipping, which moves the clock: at frame 100 with 60 to go, due is 160,
        // the skip ends at 159 and Tick runs the call.
        long due = App.Clock.Frame + App.Clock.FramesToNextCall!.Value;
        App.SkipStillFrames(App.Clock.FramesToNextCall.Value - 1);
        Assert.Empty(Calls);
        App.Tick();
        Assert.Equal([$"due at {due}"], Calls);
        Assert.False(App.IsStill);
        Assert.Null(App.Clock.FramesToNextCall);
    }

    [Fact]
    public void AFaultIsRethrownWithoutAWindowAndReportedOnceWithOne()
    {
        static void Fail() => throw new InvalidOperationException("broken");
        Assert.Throws<InvalidOperationException>(() => App.Guard(Fail));

        using var windowed = new App(App.Options with { Host = new SilentHost() });
        for (int i = 0; i < 3; i++)
            windowed.Guard(Fail);
        // Three identical faults must give one alert and one log line.
        Assert.Single(windowed.Notices.Alerts);
        Assert.Single(File.ReadAllLines(windowed.Log.FilePath), line => line.Contains("broken"));
    }

    [Fact]
    public void AProfileThatCannotBeReadEndsTheStartEvenWithAWindow()
    {
        using var windowed = new App(App.Options with { Host = new SilentHost(), PreferencesRetry = new(1, _ => { }) });
        string profile = windowed.DataPath("profile.json");
        File.WriteAllText(profile, "{}");
        // The exclusive handle makes the existing profile unreadable, so it must be open before
        // Keep creates the component.
        using var held = new FileStream(profile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Throws<UnreadableFileException>(() => windowed.Keep(new Node().With(new ServicesUser())));
        Assert.Empty(windowed.Notices.Alerts);
    }

    sealed class ServicesUser : Component
    {
        protected override void Created() =>
            _ = new GameServices(App.Options.DataFolder, App.DataPath("cloud"), [], App.Options.PreferencesRetry);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void Created() => calls.Add($"{name} created");
        protected override void FirstFrame() => calls.Add($"{name} first");
        protected override void Destroyed() => calls.Add($"{name} destroyed");
    }

    sealed class SilentHost : IHost
    {
        public string Clipboard { get; set; } = "";
        public void OpenLink(Uri address) { }
        public void Play(Sound sound) { }
        public void StopSounds() { }
    }
}
