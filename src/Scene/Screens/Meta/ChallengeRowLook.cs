namespace Veltrix.Scene;

/// <summary>Washes a mission's card in gold while its reward waits, and greys it once claimed.</summary>
public sealed class ChallengeRowLook(ChallengeRow row, Image card) : Component
{
    private static readonly Sprite Waiting = Art.Card(Ramp.Sun);
    private static readonly Sprite Open = Art.Card();
    private static readonly Sprite Done = Art.Card(Ramp.Off);

    protected override void OnLateUpdate()
    {
        card.Sprite =
            row.IsClaimed ? Done
            : row.claimButton.Interactable ? Waiting
            : Open;
        row.title.Color = row.IsClaimed ? Palette.SoftInk : Palette.Ink;
    }
}
