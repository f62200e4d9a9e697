/*
 * Checks the shoe models, their designs, the designers and the palette. CheckLevels applies
 * CheckLevel to AllLevels, and through it CheckDesign to their designs. It then walks the normal
 * line in order, where the opening models have fixed unlock counts and later ones are measured
 * against those before them. CheckDesigners and CheckPalette stand apart and read only their own
 * libraries.
 */
using static Veltrix.Data.LevelLibrary;

namespace Veltrix.Scene;

public sealed partial class ContentCheck
{
    private const int SpecialModels = 2;

    // In RGB, where black to white is 1.73. Closer paints are hard to tell apart, for the player and for the score.
    private const float LeastColourGap = 0.35f;

    private void CheckLevels()
    {
        var line = content.LevelLibrary.NormalLevelData;
        RequireSoundIds(AllLevels, nameof(LevelLibrary));
        Require(line.Count >= OpeningLevelCount, nameof(LevelLibrary), $"needs at least {OpeningLevelCount} models");
        Require(
            line.Count(level => level.DisplayType == DisplayType.Special) == SpecialModels,
            nameof(LevelLibrary),
            $"needs {SpecialModels} special models"
        );
        foreach (var level in AllLevels)
            CheckLevel(level);
        foreach (var (index, level) in line.Index())
        {
            Require(level.SellFrequency > 0, level.Id, "needs a sell frequency above 0");
            // The first OpeningLevelCount models follow the fixed rule; the rest are compared with
            // the part of the line before them.
            if (index < OpeningLevelCount)
                CheckOpeningLevel(level, index);
            else
                CheckThreshold(level, [.. line.Take(index)]);
        }
    }

    private void CheckLevel(LevelData level)
    {
        var designCount = content.LevelLibrary.Constants.LevelDesignCount;
        RequireKnown(level.Id, level.Designer.DesignerId, content.DesignerLibrary.Content, "designer");
        RequireSet(
            level.Id,
            "one of its three templates",
            level.ConstructionPrefab,
            level.PaintingPrefab,
            level.ShopPrefab
        );
        RequireSoundIds(level.Designs, level.Id);
        Require(level.Designs.Count == designCount, level.Id, $"needs {designCount} designs");
        // Sorting must leave the values as they are, so they never fall, and a first value above 0
        // makes them all positive. Values of 10, 30, 20 fail, since sorted they are 10, 20, 30.
        Require(
            level.RatingValues is { Count: MostStars } and [> 0, ..]
                && level.RatingValues.Order().SequenceEqual(level.RatingValues),
            level.Id,
            $"needs {MostStars} rising rating values"
        );
        foreach (var (index, design) in level.Designs.Index())
            CheckDesign($"{level.Id}/{design.Id}", design, isFirst: index == 0);
    }

    // The target colours are on the model's template, so only one design can be guided.
    private void CheckDesign(string name, DesignData design, bool isFirst)
    {
        // Reads as (type is Guided) == isFirst, so it holds for a guided design in first place and
        // for any other type after it. A free-style design in first place gives false == true and
        // fails.
        Require(
            design.DesignType == DesignType.Guided == isFirst,
            name,
            isFirst ? "must be guided" : "must be free-style"
        );
        RequireSet(name, "a reference picture", design.ReferenceImage);
        foreach (var paint in design.PremiumPaintData)
            RequireKnown(name, paint.PremiumPaintId, Accessories.PremiumPaints, "premium paint");
    }

    // Any of these may be the player's first, where the tutorial hands out the paint.
    private void CheckOpeningLevel(NormalLevelData level, int index)
    {
        // The count equals the place in the line, so the first model needs 0 designs and is open
        // from the start.
        Require(level.DesignsToUnlock == index, level.Id, $"must unlock after {index} designs");
        Require(level.Designs is [{ PremiumPaintData.Count: > 0 }, ..], level.Id, "must suggest a premium paint");
    }

    /// <summary>
    /// Expects at least one earlier model, as it reads the last of them for the lower bound.
    /// </summary>
    private void CheckThreshold(NormalLevelData level, NormalLevelData[] earlier)
    {
        Require(
            level.DesignsToUnlock > earlier[^1].DesignsToUnlock,
            level.Id,
            $"must unlock later than {earlier[^1].Id}"
        );
        // Keeps the line from getting stuck. If four earlier models have three designs each, the
        // player can finish 12, so a threshold of 13 could not be reached by them.
        Require(
            level.DesignsToUnlock <= earlier.Sum(other => other.Designs.Count),
            level.Id,
            "needs more designs than the models before it have"
        );
    }

    private void CheckDesigners() => RequireSoundIds(content.DesignerLibrary.Content, nameof(DesignerLibrary));

    private void CheckPalette()
    {
        var palette = content.ColorLibrary.Content;
        RequireSoundIds(palette, nameof(ColorLibrary));
        foreach (var (index, paint) in palette.Index())
        {
            Require(!paint.IsLocked, paint.Id, "is locked, and nothing unlocks a colour");
            // Comparing only with earlier paints tests each pair once and never a paint with
            // itself.
            foreach (var other in palette.Take(index))
            {
                // Alpha counts in the distance too, but adds nothing where both are equal. Two
                // greys 0.2 apart in each channel have a gap of about 0.346 and fail; at 0.21 it
                // is about 0.364 and they pass.
                var gap = Vector4.Distance(paint.Color.ToVector(), other.Color.ToVector());
                Require(gap >= LeastColourGap, paint.Id, $"is too close to {other.Id}");
            }
        }
    }
}
