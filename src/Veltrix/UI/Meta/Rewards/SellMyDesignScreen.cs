using System.Buffers.Binary;

namespace Veltrix.UI;

/// <param name="deginId">Passed empty: the popup picks the design itself.</param>
public sealed record SellMyDesignScreenData(string deginId = "");

/// <summary>A customer offers to buy one of the player's designs: a little on close, more for a video.</summary>
public sealed class SellMyDesignScreen : UIScreen<SellMyDesignScreenData>
{
    private const int VideoPayment = 90;
    private const int ClosePayment = 30;

    public required UIShoeSpawner shoePairSpawner;
    public required Button videoBtn;
    public required Button closeBtn;

    private readonly List<DeginStruct> deginStructs = [];
    private VideoOffer video => field ??= new(videoBtn.Object, AD.AdNames.MissionMfzs);
    private readonly RewardOnce reward = new();

    /// <summary>One completed design.</summary>
    public readonly record struct DeginStruct(string deginLevelId, string designsId);

    private static GameManager Game => GameManager.Instance;

    public override void Load(SellMyDesignScreenData screenData, bool openOnTop)
    {
        GetSuccModel();
        if (deginStructs.Count > 0)
        {
            var chosen = deginStructs[0];
            var index = new Random(GetRandomSeed()).Next(deginStructs.Count);
            if (index >= 0 && index < deginStructs.Count)
                chosen = deginStructs[index];
            shoePairSpawner.DespawnAllShoes();
            if (Game.LevelLibrary.FindNormalLevelById(chosen.deginLevelId) is { } level)
                shoePairSpawner.SpawnPairOfMyShoes(level.ShopPrefab.Value, chosen.deginLevelId, chosen.designsId);
        }
        reward.Reset();
        base.Load(screenData, openOnTop);
        AD.CloseHutui();
    }

    /// <summary>Gathers the player's completed designs, in save order.</summary>
    public void GetSuccModel()
    {
        deginStructs.Clear();
        foreach (var level in Game.UserData.GetCompletedLevels())
        foreach (var design in level.Designs)
            if (Game.UserData.HasCompletedDesign(level.LevelID, design.DesignID))
                deginStructs.Add(new DeginStruct(level.LevelID, design.DesignID));
    }

    /// <summary>Drawn from the engine's source, so that a run can be repeated.</summary>
    public static int GetRandomSeed()
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        Rng.Source.NextBytes(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    public void OnPressWithRV()
    {
        if (!reward.IsPending)
            return;
        video.Play(() =>
        {
            if (!reward.Take())
                return;
            Game.UserData.AddCurrency(VideoPayment);
            CloseSelf();
        });
    }

    // Only the popup on top answers, so that a reward is never taken by a popup that cannot close.
    public void OnPressClose()
    {
        if (!IsActiveView())
            return;
        var pays = reward.Take();
        CloseSelf();
        if (!pays)
            return;
        Game.UserData.AddCurrency(ClosePayment);
        AD.OpenPlaque(AD.AdNames.extra_fail);
    }

    public override void CloseSelf()
    {
        if (!IsActiveView())
            return;
        base.CloseSelf();
        Game.ProgressUnlockFlow();
        AD.ShowHutui();
    }

    /// <summary>Waits until the popup's animator enters a state and then leaves it.</summary>
    public IEnumerator<Wait> CR_WaitForState(string stateName, Action? onComplete) =>
        animator.CR_WaitForState(stateName, onComplete);

    protected override void Init()
    {
        base.Init();
        videoBtn.Clicked += OnPressWithRV;
        closeBtn.Clicked += OnPressClose;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        video.Show();
    }

    protected override void OnUpdate() => video.Update();
}
