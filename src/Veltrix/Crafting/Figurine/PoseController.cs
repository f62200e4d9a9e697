namespace Veltrix.Game;

/// <summary>
/// Takes a figurine through its poses: for each, the player drags a handle from a bone to where it goes, and the
/// animator's "Blend" follows. On a shelf it only holds the last pose.
/// </summary>
public sealed class PoseController : Component
{
    public const string Blend = "Blend";

    public bool overridePosition;
    public Vector3 localPosition;
    public SceneObject? poseCanvas;
    public required Animator poseAnimator;
    public required PoseHandle controlHandle;
    public required PoseHandle targetHandle;
    public List<PoseInfo> poses = [];
    public List<MaterialSetter> materialSetters = [];
    public SceneObject? poseFinishParticles;
    public List<AccessoryData> mydatas = [];

    /// <summary>One pose: the bone that the control handle starts on, and the marker of where that bone goes.</summary>
    public sealed class PoseInfo
    {
        public required SceneObject bone;
        public required SceneObject endPos;

        public Vector3 StartPos { get; set; }
    }

    public int CurrentPoseIndex { get; private set; } = -1;
    public bool IsControlling { get; private set; }
    public Shoe? Parent { get; private set; }
    public bool IsDisplay { get; private set; }
    public int PoseCount => poses.Count;
    public PoseInfo CurrentPose => poses[CurrentPoseIndex];

    public float PoseBlendValue
    {
        get => poseAnimator.GetNumber(Blend);
        set => poseAnimator.SetNumber(Blend, value);
    }

    public void Init(Shoe parent) => Parent = parent;

    public void SetPoseCanvasVisible(bool isVisible) => poseCanvas?.Active = isVisible;

    public void SetHandlesVisible(bool isVisible) =>
        controlHandle.Object.Active = targetHandle.Object.Active = isVisible;

    /// <summary>Dresses the figurine's copy of the shoe in the paint of the shoe it stands in for.</summary>
    public void ApplyMaterials()
    {
        if (Parent?.Object.Find<DisplayShoe>() is not { } painted)
            return;
        var material = painted.source.Materials[painted.sourceMatIndex];
        foreach (var setter in materialSetters)
            setter.ApplyMaterials(material);
    }

    public void SetAsDisplay(Material shoeMat)
    {
        IsDisplay = true;
        foreach (var setter in materialSetters)
            setter.ApplyMaterials(shoeMat);
        SetHandlesVisible(false);
    }

    public void StartNextPoseControl()
    {
        CurrentPoseIndex++;
        if (CurrentPoseIndex < PoseCount)
        {
            if (CurrentPoseIndex == 0)
                ApplyMaterials();
            SetHandlesVisible(true);
            var pose = CurrentPose;
            pose.StartPos = pose.bone.Position;
            var camera = CameraManager.Instance.CurrentMainCamera;
            controlHandle.Position = camera.WorldToScreen(pose.bone.Position).XY;
            targetHandle.Position = camera.WorldToScreen(pose.endPos.Position).XY;
            controlHandle.BoneTransform = pose.bone;
            controlHandle.SetPoseData(this, targetHandle);
            PoseBlendValue = (float)CurrentPoseIndex / PoseCount;
            return;
        }

        SetHandlesVisible(false);
        poseFinishParticles?.Active = true;
        LevelManager.Instance.FinishPosing();
        Log.Error("====摆完了Pose");
        AD.OpenPlaqueByLevel(AD.AdNames.GameIn);
        if (ShowYanliaoView() && AD.IsVideoReady(AD.AdNames.GiftMfzs, true))
            UIManager.Instance.AccessoryTestScreen.Load(
                new AccessoryTestScreenData(mydatas[0], UnlockedInGame: true, isYanliao: false)
            );
    }

    public void SetCurrentPoseProgress(float progress) => PoseBlendValue = (CurrentPoseIndex + progress) / PoseCount;

    public void HidePoseControls()
    {
        controlHandle.Hide();
        targetHandle.Hide();
    }

    /// <summary>Whether to offer the trial of a pedestal now: at the 4th design, and every third one after it.</summary>
    public bool ShowYanliaoView()
    {
        var total = GameManager.Instance.UserData.GetCompletedLevels().Sum(level => level.Designs.Count) + 1;
        Log.Error($"=totalCompletedDesigns=>{total}");
        if (total < 4 || (total - 4) % 3 != 0)
            return false;
        PedestalData();
        return mydatas.Count > 0;
    }

    /// <summary>Picks the first hidden pedestal that is not sold for money, as the trial to offer.</summary>
    public void PedestalData()
    {
        mydatas.Clear();
        var pedestals = ContentManager.Instance.AccessoriesLibrary.PedestalAccessoryData(false, true);
        // A placeholder is never offered, trial or not.
        var offered = pedestals.FirstOrDefault(pedestal =>
            !pedestal.IsViewable() && pedestal.UnlockType is not (AccessoryUnlockType.Cash or AccessoryUnlockType.Fake)
        );
        if (offered is not null)
            mydatas.Add(offered);
    }

    protected override void OnCreate()
    {
        poseFinishParticles?.Active = false;
        PoseBlendValue = 0;
        SetPoseCanvasVisible(false);
    }

    protected override void OnUpdate()
    {
        if (IsDisplay)
            PoseBlendValue = 1;
        if (overridePosition)
            Object.LocalPosition = localPosition;
    }
}
