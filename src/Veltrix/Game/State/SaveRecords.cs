namespace Veltrix.Game;

// These records are saved field by field: the names and their order are the save's format.

/// <summary>The designs that the player has finished of one model.</summary>
public sealed class UserLevelSaveData
{
    public string LevelID = "";
    public List<UserLevelDesignData> Designs = [];

    /// <summary>Which of <see cref="Designs"/> stands on the shelf.</summary>
    public int DisplayDesignIndex;

    public UserLevelDesignData? FindDesign(string designId)
    {
        foreach (var design in Designs)
        {
            if (design.DesignID == designId)
                return design;
        }
        return null;
    }
}

/// <summary>One finished design. The metallic and normal maps are kept only when it uses premium paint.</summary>
public sealed class UserLevelDesignData
{
    public string DesignID = "";

    /// <summary>The most stars it has had.</summary>
    public int Rating;
    public string? SavedTexturePath;
    public string? SavedMetallicTexturePath;
    public string? SavedNormalTexturePath;
    public float Price;

    /// <summary>What it has earned on the shelf so far.</summary>
    public float LifetimeValue;
    public string? BoxId;
    public string? LacesId;
}

/// <summary>How many designs unlock one of the first models, as the player's opening choice settled it.</summary>
public sealed class UserLevelUnlockData
{
    public string LevelID = "";
    public int DesignsToUnlock;
}

/// <summary>How far one mission of the current period has come.</summary>
public sealed class ChallengeProgressData
{
    /// <summary>The <see cref="MissionType"/>, as its number.</summary>
    public int ChallengeCategoryIndex;
    public bool RewardClaimed;
    public bool Finished;
    public string? Progress;
    public string? RewardValue;
    public float TargetGoal;
}
