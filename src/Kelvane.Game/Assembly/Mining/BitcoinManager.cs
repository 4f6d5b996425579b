/*
 * Keeps a mining progress for each PC and turns it into bitcoins day by day. MineBitcoinDay checks
 * the money, adds the day's progress, lets RecheckIfFullBitcoin cash in what reached 1, and then
 * charges the cost. Zero means not mining, so starting and stopping are writes of Mining.Start or
 * 0 through Store, which keeps the array and Prefs equal. RecheckPC stops a PC that no longer
 * works; Inventory calls it when it syncs one.
 */
namespace Kelvane.Game.Assembly;

/// <summary>Bitcoin mining: each working PC can be set to mine, and pays for its electricity every day.</summary>
public sealed class BitcoinManager(Inventory InvScript) : GameComponent
{
    const string MineKey = "BitcoinMine", CompetitionKey = "didBenchmarkDate";
    const int NoCompetition = 20080101;

    /// <summary>By PC: the progress toward the next bitcoin, or 0 when it is not mining.</summary>
    readonly float[] BitcoinMine = new float[OtherData.PCCount];

    /// <summary>
    /// Indexed by PC, so it needs at least OtherData.PCCount badges.
    /// </summary>
    public MiningBadge[] BitcoinIndicators { get; } = [new(), new(), new()];
    public Button MineBitcoinsButton => field ??= Kit.Button(ButtonStyle.Solid(Palette.Bitcoin), "Start mining", StartMiningBitcoins);
    public Button CancelMiningBitcoins => field ??= Kit.Button("Stop mining", CancelBitcoinsMining);

    static IEnumerable<int> PCs => Enumerable.Range(0, OtherData.PCCount);

    public static float BTCMiningPrice(int pcID) => Mining.DailyCost(Items.otherData.buildPower[pcID]);

    public static PCWorksResult CheckIfPCWorks(int PCID) =>
        PCID < 0 ? PCWorksResult.partsMissing : Verdict.ForMining(Items.ItemsInSlots[PCID], Items.otherData.buildPower[PCID]);

    public void RecheckPC(int PCID)
    {
        if (BitcoinMine[PCID] != 0 && CheckIfPCWorks(PCID) != PCWorksResult.works)
            Store(PCID, 0);
        RefreshBitcoinStatus();
    }

    public void RecheckBitcoinMiningButton()
    {
        // With no PC selected the check fails on the negative number, and a false result keeps the
        // next line from indexing the array with it.
        bool works = CheckIfPCWorks(InvScript.selectedPC) == PCWorksResult.works;
        MineBitcoinsButton.Active = works && BitcoinMine[InvScript.selectedPC] == 0;
        CancelMiningBitcoins.Active = works && !MineBitcoinsButton.Active;
        RefreshBitcoinStatus();
    }

    public void StartMiningBitcoins() => Switch(InvScript.selectedPC, Mining.Start);

    public void CancelBitcoinsMining() => CancelBitcoinsMiningWithPCID(InvScript.selectedPC);

    public void CancelBitcoinsMiningWithPCID(int PCID) => Switch(PCID, 0);

    /// <summary>Turns each completed progress into one bitcoin; what lay above it is dropped.</summary>
    public void RecheckIfFullBitcoin()
    {
        // Each PC is tested as the loop reaches it and yields one bitcoin at most: 1.3 gives one
        // and restarts at Mining.Start.
        foreach (int pc in PCs.Where(pc => BitcoinMine[pc] >= 1))
        {
            Store(pc, Mining.Start);
            Items.Bitcoins++;
            Items.otherData.build_stat_btc[pc]++;
            Items.AutoSave();
            Items.UnlockAchievement(Achievements.FirstBitcoin);
        }

        RefreshBitcoinStatus();
    }

    public void MineBitcoinDay()
    {
        foreach (int pc in PCs.Where(pc => BitcoinMine[pc] != 0))
        {
            float cost = BTCMiningPrice(pc);
            // PCs pay in order from the same money: with 5 left and two costing 3, the first runs
            // and leaves 2, the second is stopped uncharged.
            if (Items.money < cost)
            {
                CancelBitcoinsMiningWithPCID(pc);
                continue;
            }

            Store(pc, BitcoinMine[pc] + MineBitcoinAmmount(pc, Items.otherData.buildPower[pc]));
            RecheckIfFullBitcoin();
            Items.money -= cost;
        }
    }

    protected override void FirstFrame()
    {
        foreach (int pc in PCs)
        {
            // Until this has run the array holds zeros, so an earlier RecheckPC finds nothing to
            // stop and cannot overwrite saved progress.
            BitcoinMine[pc] = Prefs.GetFloat(SlotKey(MineKey + pc));
            RecheckPC(pc);
        }

        RecheckIfFullBitcoin();
    }

    static float MineBitcoinAmmount(int PCID, int buildPower) =>
        Mining.DailyProgress(Items.ItemsInSlots[PCID], buildPower, Items.Today, Prefs.GetInt(SlotKey(CompetitionKey), NoCompetition));

    void Switch(int pc, float progress)
    {
        if (pc < 0)
            return;
        Store(pc, progress);
        // Updates the buttons for the selected PC, which need not be the one switched.
        RecheckBitcoinMiningButton();
    }

    void Store(int pc, float progress) => Prefs.SetFloat(SlotKey(MineKey + pc), BitcoinMine[pc] = progress);

    void RefreshBitcoinStatus()
    {
        foreach (int pc in PCs)
            BitcoinIndicators[pc].Show(BitcoinMine[pc], $"Cost: {BTCMiningPrice(pc).Show()} $/day");
    }
}
