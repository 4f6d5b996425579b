namespace Kelvane.Game.Assembly;

/// <summary>Draws any one PC, at once or part by part.</summary>
public sealed class RepresentOnePC : Component
{
    const float ShortestStep = 0.1f, LongestStep = 0.35f;

    /// <summary>The order in which a builder would fit the parts.</summary>
    static readonly int[] PCBuildSteps =
    [
        PCSlot.Case, PCSlot.Psu, PCSlot.Mobo, PCSlot.Cpu, PCSlot.Paste, PCSlot.CpuCooler, .. PCSlot.Rams, .. PCSlot.Drives,
        .. PCSlot.Gpus, PCSlot.Bridge, PCSlot.GpuCooler, .. PCSlot.Fans, PCSlot.Skin,
    ];

    public readonly PCPicture PCParts = new();

    /// <summary>The PC given last, by <see cref="PCSlot"/>.</summary>
    public IReadOnlyList<Item?> PC = [];

    /// <summary>Seconds between the steps of a timed build; 0 makes each pause a random one.</summary>
    public float buildSpeed;

    int tempStage;

    /// <summary>A PC has been drawn to its last part.</summary>
    public event Action? Built;

    /// <summary>The picture carrying this component: the node to put into a view.</summary>
    public Node View() => PCParts.With(this);

    public void BuildPC(IReadOnlyList<Item?> pc)
    {
        Begin(pc);
        for (int slot = 0; slot < PCSlot.Count; slot++)
            DrawSlot(slot);
        Built?.Invoke();
    }

    /// <summary>Builds one slot a step, with the side panel off; showing it again is left to the owner.</summary>
    public void InitiateBuildingPCWithAnim(IReadOnlyList<Item?> pc)
    {
        Begin(pc);
        tempStage = 0;
        BuildPCWithAnim1();
    }

    public void ResetPC() => PCParts.Clear();

    public void AddedPartToPC(Item part, int slot)
    {
        PCParts.ShowPart(part, slot);
        if (PCSlot.TypeOf(slot) == ItemType.gpu)
            RefreshGPUAndCooler();
    }

    public void RefreshGPUAndCooler() => PCParts.ShowCardCooling(PC, SharedPictures.PlainCardLink);

    // A picture is used for one PC after another, and must keep nothing of the last.
    void Begin(IReadOnlyList<Item?> pc)
    {
        CancelCalls();
        PCParts.Clear();
        PC = pc;
    }

    void BuildPCWithAnim1() => After(buildSpeed == 0 ? App.Dice.Range(ShortestStep, LongestStep) : buildSpeed, BuildPCWithAnim);

    void BuildPCWithAnim()
    {
        int slot = PCBuildSteps[tempStage++];
        DrawSlot(slot);
        if (slot == PCSlot.Case)
            PCParts.SidePanel.Active = false;
        if (tempStage < PCBuildSteps.Length)
            BuildPCWithAnim1();
        else
            Built?.Invoke();
    }

    void DrawSlot(int slot)
    {
        if (PCPicture.PartIn(PC, slot) is { } part)
            AddedPartToPC(part, slot);
    }
}
