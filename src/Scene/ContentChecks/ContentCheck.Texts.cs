/*
 * Checks that the terms content names have a text in each language, and that the fonts can draw
 * what is shown. CheckTexts, called from FindFaults, gathers terms and strings from the tutorial,
 * items, levels, mission types and the translation tables. It hands them to RequireTerms and
 * RequireGlyphs, which report through Require into the shared fault list.
 */
using Engine.UI;

namespace Veltrix.Scene;

public sealed partial class ContentCheck
{
    private void CheckTexts()
    {
        var tutorial = content.TutorialLibrary.Constants;
        RequireTerms(nameof(TutorialConstants), tutorial.FirstStepTitle, tutorial.SecondStepTitle);
        foreach (var tip in tutorial.PopUps)
            RequireTerms(nameof(TutorialConstants), tip.TitleLocalizationKey, tip.DescriptionLocalizationKey);
        foreach (var item in AllItems)
            RequireTerms(item.Id, item.AccessoryLocalizationKey);
        foreach (var level in AllLevels)
        {
            RequireTerms(level.Id, level.DescriptionLocalizationKey);
            RequireGlyphs(level.Id, level.Name + level.BoxDisplayText);
        }
        CheckMissionTitles();
        CheckTranslations();
    }

    private void CheckMissionTitles()
    {
        foreach (var type in Enum.GetValues<MissionType>())
        {
            var mission = new ChallengeData { MissionType = type };
            // Joined only so that one look at the fonts covers the characters of both titles.
            RequireGlyphs(type.ToString(), mission.GetMissionTitle(1) + mission.GetMissionTitle(2));
        }
    }

    private void CheckTranslations()
    {
        var entries = Translations.Languages.SelectMany(Translations.Of);
        // Grouping by term merges the languages, so a term that just one language has still
        // reaches RequireTerms, which reports the others.
        foreach (var texts in entries.GroupBy(entry => entry.Key, entry => entry.Value))
        {
            RequireTerms(nameof(Translations), texts.Key);
            RequireGlyphs(texts.Key, string.Concat(texts));
        }
    }

    private void RequireTerms(string record, params string[] terms)
    {
        foreach (var term in terms)
        {
            foreach (var language in Translations.Languages)
            {
                // An absent term gives null and fails like a blank text, with one fault for each
                // language.
                var text = Translations.Of(language).GetValueOrDefault(term);
                Require(!string.IsNullOrWhiteSpace(text), record, $"lacks the {language.Name} text of \"{term}\"");
            }
        }
    }

    private void RequireGlyphs(string record, string text)
    {
        var missing = Fonts.Missing(text);
        Require(missing.Length == 0, record, $"uses characters that the fonts lack: {missing}");
    }
}
