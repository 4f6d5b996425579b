/*
 * Supplies the tutorial rows between stages 21 and 45: building the first PC on the bench, then
 * choosing and entering a competition. Rows joins both lists to the earlier stages, and Find picks
 * a row by stage and scene, so one stage number can have a row in Home and another in Benchmark.
 * Insert, Tour and Press build the repeated kinds of row, and some callers adjust the result
 * through a with expression. A row ends by its Next button or its Goal; a row with neither waits
 * for the same stage's row in the other scene.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using static Kelvane.Game.SceneIndex;
using static Kelvane.Game.State.PCSlot;

namespace Kelvane.Game.UI;

// The stages on the bench and in the competition chooser.
public static partial class TutorialSteps
{
    /// <summary>
    /// Looked up at each use, from inside goals and Begin actions, so that Rows can be built before
    /// there is a bench. The result is assumed to exist: a goal that is read where the component is
    /// missing throws.
    /// </summary>
    static UIManager Bench => The<UIManager>();
    static BenchmarkChooseUI Chooser => The<BenchmarkChooseUI>();

    /// <summary>
    /// Through(27, …) gives stages 26 and 27 the same row. Stage 29 replaces only the controls
    /// pointed at; its goal from Insert still asks for all nine slots, so a part taken out earlier
    /// must be put back.
    /// </summary>
    static TutorialStep[] Building() =>
    [
        new(21, Home, "Building PC", "Choose PC space")
        {
            PointsAt = ["pc0", "pc1", "pc2"], Place = OverDesk, Goal = () => Bench.openedPC != Inventory.NoPC,
        },
        Insert(22, "Step nr.1", "First of all insert PC Case", Case),
        Insert(23, "Step nr.2", "Now you can insert Motherboard", Mobo),
        new(24, Home, "Restrictions", "Notice the lock logo on PC Case. It means that you have to remove other parts before removing it.")
        {
            Next = Next, PointsAt = [$"slot{Case}"], Place = UnderPartSheet,
        },
        Insert(25, "Step nr.3", "Insert Power supply unit", Psu),
        .. Through(27, new(26, Home, "Step nr.4", "Go to CPU window")
        {
            PointsAt = [$"group{SlotGroup.Processor}"], Place = UnderPartSheet,
            Goal = () => Bench.SlotPage == SlotGroup.Processor,
        }),
        Insert(28, "Step nr.4", "Insert CPU, thermal paste and CPU cooler", Cpu, Paste, CpuCooler),
        Insert(29, "Continue", "You are doing great! Continue to insert other parts.",
            Gpu, Ram, Mobo, Data, Psu, Cpu, Case, Paste, CpuCooler)
            with { PointsAt = [$"owned{ItemType.gpu}", $"owned{ItemType.ram}", $"owned{ItemType.data}"] },
    ];

    /// <summary>
    /// Stages 36 and 37 have opposite goals, so the rewards must be opened and then closed again.
    /// At stage 44 the Home row has neither button nor goal: entering the competition loads the
    /// Benchmark row, whose goal holds at once. The Benchmark rows have empty titles, which keeps
    /// the card hidden there.
    /// </summary>
    static TutorialStep[] Competing() =>
    [
        new(30, Home, "Your first PC!", "Amazing, let's test your PC in benchmarks.(if Benchmark logo is inactive skip a day)")
        {
            PointsAt = ["menu", "to Benchmark"], Place = BesideMenu, Goal = () => Chooser.Window.Active,
            Begin = () =>
            {
                Bench.BackgroundPressed();
                // Begin runs each time the step is shown; OpenMenu leaves a menu that is already
                // open as it is.
                OpenMenu();
            },
        },
        Tour(31, "Choose benchmark", "Here you can select from multiple benchmarks. (Slide to select)", "competitions"),
        Tour(32, "Highscore", "Here you can see your highscore of selected benchmark", "highscore"),
        Tour(33, "Benchmark Type", "Here you can see what type of benchmark this is and on what you should concentrate. "
            + "For example: in ''3D'' benchmark your GPU will matter more.", "program"),
        Tour(34, "Difficulty", "Difficulty scales from 1-10. In more difficult benchmarks bots will build better PCs.", "difficulty"),
        Tour(35, "Competitor Count", "This shows how many opponents you will have to compete with", "opponents"),
        Tour(36, "Check Rewards", "Press Here to check what rewards you can get if you win this benchmark", "rewards")
            with { Next = null, Goal = () => Chooser.Details.ShowsRewards },
        Tour(37, "Go Back", "Press Back Button", "rewards") with { Next = null, Goal = () => !Chooser.Details.ShowsRewards },
        Tour(38, "Additional Requirements",
            "Here you will find additional requirements: Cost of entry, Build price limit, Build wattage limit or even Sponsors.",
            "requirement"),
        Tour(39, "Sponsors", "If this benchmark has ''sponsor'' requirement you will need to have items of that sponsor in your PC",
            "requirement"),
        Press(40, "Pick Your PC", "First you will need to pick your PC space", "choosePC", () => Chooser.PCChooseGOGroup.IsShown),
        Tour(42, "Pick your PC", "Pick your PC by scrolling on this bar", "pcs") with { Place = BesidePartList },
        Press(43, "Confirm your selection", "Press to confirm", "confirmPC", () => Chooser.BenchmarkChooseGOGroup.IsShown)
            with { Place = BesidePartList },
        Press(44, "Go To Benchmark", "If your PC fits the criteria for this benchmark go to it. "
            + "If not then choose different benchmark or try to skip a day", "enter", null) with { Place = OverEntrant },
        .. new[] { 30, 45 }.Select(stage =>
            new TutorialStep(stage, Benchmark, "", "") { Begin = () => The<MoreInfo>().ActivateWhenReady() }),
        new(44, Benchmark, "", "") { Goal = () => true },
        new(45, Home, "Tutorial completed", "You have completed the tutorial. If you need more help use buttons with ''i'' icon.")
        {
            Next = "Finish", Blur = true, Place = Middle,
        },
    ];

    /// <summary>
    /// The names are fixed when the row is built, two for each slot and "pc0" at the end, so stage
    /// 28 with its three slots has seven. The goal reads openedPC afresh each time and holds only
    /// when every listed slot of that PC is filled, in whatever order. With no slots it would hold
    /// at once.
    /// </summary>
    static TutorialStep Insert(int stage, string title, string text, params int[] slots) => new(stage, Home, title, text)
    {
        PointsAt = [.. slots.SelectMany(slot => new[] { $"slot{slot}", $"owned{TypeOf(slot)}" }), "pc0"],
        Place = UnderPartSheet,
        Goal = () => slots.All(slot => Items.PartInSlotNotNull(Bench.openedPC, slot)),
    };

    // While the chooser is closed, the way to it is what gets pointed at.
    static TutorialStep Tour(int stage, string title, string text, string control) =>
        new(stage, Home, title, text)
        {
            Next = Next,
            PointsAt = [control, "menu", "to Benchmark"],
            Place = BesideTour,
        };

    /// <summary>
    /// Keeps Tour's way back through the menu but drops the button, so the goal is what ends the
    /// step. A null goal leaves that to a row in another scene.
    /// </summary>
    static TutorialStep Press(int stage, string title, string text, string control, Func<bool>? goal) =>
        Tour(stage, title, text, control) with { Next = null, Place = OverPrizes, Goal = goal };
}
