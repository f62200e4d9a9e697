namespace Engine.Gestures;

/// <summary>All fingers of this frame taken together, the ones that just lifted included. Lengths are pixels.</summary>
internal readonly record struct FingerSummary(int Down, bool HasNewcomer, Vector2 Center, Vector2 Movement)
{
    public static FingerSummary Now()
    {
        var (down, count, hasNewcomer, positions, movements) = (0, 0, false, Vector2.Zero, Vector2.Zero);
        foreach (var finger in Input.Fingers)
        {
            if (!finger.IsDown && !finger.WasReleased)
                continue;
            count++;
            down += finger.IsDown ? 1 : 0;
            hasNewcomer |= finger.WasPressed;
            positions += finger.Position;
            movements += finger.Delta;
        }
        count = Math.Max(count, 1);
        return new FingerSummary(down, hasNewcomer, positions / count, movements / count);
    }
}

/// <summary>What a touch has done so far. Lengths are centimetres, and time is real time.</summary>
/// <param name="Step">The movement in this frame.</param>
/// <param name="Offset">The movement since the touch began.</param>
/// <param name="Reach">The farthest it has been from where it began.</param>
internal readonly record struct TouchProgress(int MostFingers, float Seconds, Vector2 Step, Vector2 Offset, float Reach)
{
    public TouchProgress After(FingerSummary fingers)
    {
        var step = fingers.Movement / Screen.PixelsPerCentimetre;
        return new TouchProgress(
            Math.Max(MostFingers, fingers.Down),
            Seconds + Clock.RealDelta,
            step,
            Offset + step,
            MathF.Max(Reach, (Offset + step).Length())
        );
    }
}
