namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    /// <summary>
    /// A main button, as wide as what is on it unless told otherwise: <c>CandyButton(Ramp.Sun, Icon.Video,
    /// "Shop/Free")</c>.
    /// </summary>
    public static Button CandyButton(Ramp ramp, params Piece[] face) =>
        Candy(ramp, Row(Sizes.Small, Build(face, Lettering.Large, 82)).Padded(Sizes.Large, 0))
            .High(Sizes.MainButton)
            .AtLeast(360)
            .Sounding(ramp == Ramp.Go ? SoundClipNames.SFX.Button_Loud : SoundClipNames.SFX.Button_Tap);

    /// <summary>A button for a row, a card or a lesser choice.</summary>
    public static Button SmallButton(Ramp ramp, params Piece[] face) => SmallButtonOf(ramp, sides: 30, face);

    /// <summary>A small button with less room at its sides, for a row that has little width to spare.</summary>
    public static Button SlimButton(Ramp ramp, params Piece[] face) => SmallButtonOf(ramp, sides: 20, face);

    private static Button SmallButtonOf(Ramp ramp, float sides, Piece[] face) =>
        Candy(ramp, Row(10, Build(face, Lettering.Heading, 56)).Padded(sides, 0)).High(Sizes.SmallButton).AtLeast(160);

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(Ramp ramp, Piece icon, float side = Sizes.SmallButton) =>
        Candy(ramp, Row(0, icon.Build(Lettering.Heading, MathF.Round(side * 0.54f)))).Sized(side);

    /// <summary>A round button with an icon.</summary>
    public static Button RoundButton(Ramp ramp, Piece icon, float side = Sizes.Target) =>
        Candy(ramp, Row(0, icon.Build(Lettering.Heading, MathF.Round(side * 0.46f))), isRound: true).Sized(side);

    /// <summary>The red cross that leaves a screen.</summary>
    public static Button CloseButton() =>
        RoundButton(Ramp.Red, Icon.Cross).Named("Close").Sounding(SoundClipNames.SFX.Button_Close);

    /// <summary>A square button with an icon over a caption.</summary>
    public static Button TileButton(Ramp ramp, Piece icon, Piece caption, float side = Sizes.MainButton)
    {
        var picture = icon.Build(Lettering.Caption, MathF.Round((side - 56) * 0.72f));
        return Candy(ramp, Column(0, picture, caption.Build(Lettering.Caption)).Padded(12, 0)).Sized(side);
    }

    /// <summary>A big button whose picture rises out of its top.</summary>
    public static Button MenuButton(Ramp ramp, Piece icon, Piece label, bool isMain = false)
    {
        var style = isMain ? Lettering.Large : Lettering.Heading;
        var picture = icon.Build(style, isMain ? 210 : 160).Floating().Pinned(Anchor.Top, 0, isMain ? -78 : -38);
        var face = Column(0, picture, label.Build(style)).Aligned(Anchor.Bottom).Padded(Sizes.Gap, Sizes.Gap);
        return Candy(ramp, face).Sized(isMain ? 392 : 292, Sizes.MenuButton + (isMain ? 20 : 0));
    }

    /// <summary>
    /// Makes anything a button that swells under the pointer and dips when pressed, such as a cell or a swatch.
    /// </summary>
    public static Button Pressable(SceneObject look) =>
        Control("Pressable", look).As(out var button).With(new PressMotion(button, look));

    /// <summary>Changes the colour of a candy button.</summary>
    public static void Recolor(this Button button, Ramp ramp) => button.Object.Get<CandyLook>().Ramp = ramp;

    /// <summary>Gives a button another click than the usual tap, or none where game code plays its own.</summary>
    public static Button Sounding(this Button button, string? sound)
    {
        button.Object.Get<ClickSound>().Sound = sound;
        return button;
    }

    private static Button Candy(Ramp ramp, SceneObject face, bool isRound = false)
    {
        RampedIcon.Dress(face, ramp);
        var body = Row(0, face.Flexible().FillHeight()).Named("Body").Backed(Ui.Image().As(out var image));
        var button = Pressable(body.FillHeight()).Named("Button");
        return button.With(new CandyLook(button, image, face, isRound) { Ramp = ramp });
    }

    // The look is a child, so that its motion never fights with game code that moves or scales the control.
    private static Button Control(string name, SceneObject look)
    {
        var button = new Button { LeastTarget = new Vector2(Sizes.Target) };
        Row(0, look.UIRect.Width is null ? look.Flexible() : look).Named(name).With(button, new ClickSound(button));
        return button;
    }

    private static SceneObject[] Build(Piece[] pieces, TextStyle style, float iconSide) =>
        Array.ConvertAll(pieces, piece => piece.Build(style, iconSide));
}
