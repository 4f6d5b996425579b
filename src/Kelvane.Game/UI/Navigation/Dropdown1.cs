/*
 * Folds the scene menu and runs the store doors. Open only flips isOpen; EveryFrame then moves the
 * container's height towards it. A trip shuts the doors and loads the scene after a delay, and
 * Created in the new scene plays them open. The node fields and doorAnim must be filled in before
 * the component runs.
 */
namespace Kelvane.Game.UI;

/// <summary>The scene menu, and the sliding doors on the way to the local store and back.</summary>
public sealed class Dropdown1 : GameComponent
{
    const string DoorsKey = "Open";
    const float TripSeconds = 1, DoorsShownSeconds = 1.5f, FoldRate = 15, Unfolded = 0.98f, Folded = 0.02f;

    public Node container = null!, outside = null!, doors = null!;
    public Animator doorAnim = null!;

    /// <summary>Null in scenes that have no competition chooser.</summary>
    public Button? BenchmarkButton;

    public bool isOpen { get; private set; }

    public static bool checkIfBenchmarkIsHappening(int day, int month) =>
        Items.Calendar[month][day].Exists(placed => placed.isThisBenchmark);

    /// <summary>
    /// A toggle: called while the menu is open, it closes it, which is what Close relies on.
    /// </summary>
    public void Open()
    {
        outside.Active = isOpen = !isOpen;
        container.Active = true;
        App.Audio.Play(Sounds.Swoosh);
        RefreshDay();
    }

    public void Close()
    {
        if (isOpen)
            Open();
    }

    public void RefreshDay() => BenchmarkButton?.Interactable = checkIfBenchmarkIsHappening(Items.otherData.day, Items.otherData.month);

    public void Build()
    {
        if (App.Scenes.ActiveIndex != SceneIndex.LocalShop)
        {
            Exit.MainLoad();
            return;
        }

        // Tells Created in the home scene that the player comes from the store; it is cleared
        // there, so other arrivals show no doors.
        Prefs.SetInt(DoorsKey, 1);
        PassDoors(SceneIndex.Home);
    }

    public void Store() => PassDoors(SceneIndex.LocalShop);

    protected override void Created()
    {
        bool cameHome = App.Scenes.ActiveIndex == SceneIndex.Home && Prefs.GetInt(DoorsKey) == 1;
        if (!cameHome && App.Scenes.ActiveIndex != SceneIndex.LocalShop)
            return;
        if (cameHome)
            Prefs.SetInt(DoorsKey, 0);
        doors.Active = doors.IgnoresInput = true;
        doorAnim.Play("Open");
        After(DoorsShownSeconds, IsjunktDuris);
    }

    protected override void EveryFrame()
    {
        // Each step covers a share of what is left, so the thresholds finish the movement. At a
        // frame time of 1/60 the share is 0.25: from 0 to 0.25, then about 0.44.
        float y = container.Scale.Y;
        if (isOpen)
            container.Scale = new Vector2(1, y >= Unfolded ? 1 : Motion.Lerp(y, 1, FoldRate * Clock.FrameTime));
        else if (y >= Folded)
            container.Scale = new Vector2(1, Motion.Lerp(y, 0, FoldRate * Clock.FrameTime));
        else
            container.Active = false;
    }

    void PassDoors(int scene)
    {
        Close();
        // A pending IsjunktDuris, due 1.5 seconds after arrival, could otherwise hide the doors
        // during the trip.
        CancelCalls();
        (doors.Active, doors.IgnoresInput) = (true, false);
        doorAnim.SetBool("Close", true);
        After(TripSeconds, () => Exit.Load(scene));
    }

    void IsjunktDuris() => doors.Active = false;
}
