/*
 * Checks the calendar of daily gifts and the daily and weekly challenges. CheckGifts ties a gift's
 * place in the list to its day and has CheckGift test what it gives against the other libraries.
 * CheckChallenges runs both tracks through CheckTrack, which hands missions to CheckMission and
 * has CheckReward test the rewards of lists and missions alike.
 */
namespace Veltrix.Scene;

public sealed partial class ContentCheck
{
    // The gift screen gives these once, and coins in their place in later weeks.
    private static readonly Dictionary<int, string> PaintGifts = new()
    {
        [3] = "GoldGloss",
        [6] = "OrangeGloss",
        [7] = "PinkGloss",
    };

    /// <summary>
    /// The list must stand in calendar order, since the day is taken from the index: the entry at
    /// index 2 is checked as day 3.
    /// </summary>
    private void CheckGifts()
    {
        var gifts = content.DailyGiftLibrary.Content;
        RequireSoundIds(gifts, nameof(DailyGiftLibrary));
        Require(
            gifts.Count == DailyGiftLibrary.DaysInCalendar,
            nameof(DailyGiftLibrary),
            "needs a gift for each day of a week"
        );
        foreach (var (index, gift) in gifts.Index())
            CheckGift(gift, day: index + 1);
    }

    private void CheckGift(DailyGiftLibraryData gift, int day)
    {
        var isCurrency = gift.GiftType == DailyGiftType.Currency;
        Require(gift.DayUnlocked == day, gift.Id, $"must be for day {day}");
        // Only day 1 is bound to currency; on other days this condition is already true.
        Require(isCurrency || day != 1, gift.Id, "must be currency");
        // The amount is tested both ways, so a gift of another type that carries money fails as
        // well.
        Require(
            isCurrency ? gift.MoneyRewardAmount > 0 : gift.MoneyRewardAmount == 0,
            gift.Id,
            "must have a money reward exactly if it is currency"
        );
        // Days without an entry in PaintGifts skip this and may give anything that the other
        // checks allow.
        if (PaintGifts.TryGetValue(day, out var paintId))
            Require(
                gift.GiftType == DailyGiftType.Accessory && gift.AccessoryId == paintId,
                gift.Id,
                $"must give \"{paintId}\""
            );

        // Only the id that belongs to the gift's type is looked up. A shoe chosen at random needs
        // no ShoeId, so none is checked.
        if (gift.GiftType == DailyGiftType.Accessory)
            RequireKnown(gift.Id, gift.AccessoryId, Accessories.Content, "accessory");
        else if (gift.GiftType == DailyGiftType.Brush)
            RequireKnown(gift.Id, gift.BrushId, content.BrushLibrary.Content, "brush");
        else if (gift is { GiftType: DailyGiftType.Shoe, UseRandomShoeId: false })
            RequireKnown(gift.Id, gift.ShoeId, content.LevelLibrary.NormalLevelData, "model");
    }

    private void CheckChallenges()
    {
        CheckTrack(content.ChallengeLibrary.DailyChallenges);
        CheckTrack(content.ChallengeLibrary.WeeklyChallenges);
    }

    private void CheckTrack(IReadOnlyList<ChallengeItem> lists)
    {
        // An empty track fails here, as does one whose first list has no missions. With the equal
        // lengths required below, no later list can be empty either.
        Require(lists is [{ Missions.Count: > 0 }, ..], nameof(ChallengeLibrary), "has a track without missions");
        RequireSoundIds(lists, nameof(ChallengeLibrary));
        foreach (var list in lists)
        {
            Require(list.Missions.Count == lists[0].Missions.Count, list.Id, $"must be as long as {lists[0].Id}");
            CheckReward(list.Id, list.BigReward);
            foreach (var mission in list.Missions)
                CheckMission(list, mission);
        }
    }

    private void CheckMission(ChallengeItem list, ChallengeData mission)
    {
        // Sorts out goals that could never be reached. CompleteNChallenges passes only in a weekly
        // list, and a mission type added to the enum passes unless it is named here.
        var isCounted = mission.MissionType switch
        {
            MissionType.None or MissionType.MakeXMoneyInAnHour => false,
            MissionType.CompleteNChallenges => list is WeeklyChallengeItem,
            _ => true,
        };
        Require(isCounted, list.Id, $"has a {mission.MissionType} mission, which nothing would advance");
        Require(mission.StartGoal > 0, list.Id, "has a mission without a goal");
        CheckReward(list.Id, mission.Reward);
    }

    // No other kind of reward is ever handed out.
    private void CheckReward(string listId, ChallengeReward reward) =>
        Require(
            reward.RewardType == ChallengeRewardType.FreeCurrency && DecimalText.Parse(reward.RewardValue) > 0,
            listId,
            "has a reward that is not an amount of currency"
        );
}
