using Engine.Physics;
using Veltrix.Managers;
using Veltrix.UI;

namespace Playtest.Monkey;

public sealed partial class Monkey
{
    private const float LongestPause = 1;
    private const float LongestAway = 20;

    // Of the times that it would press the button that quits, it does in one of these. A child taps that button
    // as often as any, but at one press in two the quit question ended nearly every burst that found it, and a half
    // hour went mostly on starting the game again rather than on getting anywhere in it.
    private const int QuitOdds = 4;

    private enum Mischief
    {
        TapAnywhere,
        TapAControl,
        TapAThing,
        DoubleTap,
        Drag,
        Back,
        LoseFocus,
        JumpCalendar,
    }

    // How often each comes, out of their sum: controls and things more than bare pixels, so that it opens what can be
    // opened.
    private static readonly (Mischief Mischief, int Weight)[] Mischiefs =
    [
        (Mischief.TapAnywhere, 12),
        (Mischief.TapAControl, 30),
        (Mischief.TapAThing, 8),
        (Mischief.DoubleTap, 10),
        (Mischief.Drag, 25),
        (Mischief.Back, 6),
        (Mischief.LoseFocus, 5),
        (Mischief.JumpCalendar, 4),
    ];

    /// <summary>One random thing, then a pause of up to a second.</summary>
    private void Fumble()
    {
        switch (Pick())
        {
            case Mischief.TapAnywhere:
                player.Tap(AnyPixel());
                break;
            case Mischief.TapAControl:
                TapAControl();
                break;
            case Mischief.TapAThing:
                player.Tap(ThingPixel() ?? AnyPixel());
                break;
            case Mischief.DoubleTap:
                player.DoubleTap(Rng.Below(2) == 0 ? AnyPixel() : ControlPixel() ?? AnyPixel());
                break;
            case Mischief.Drag:
                player.Drag(ControlPixel() ?? AnyPixel(), AnyPixel(), Rng.Between(0.05f, 1.5f));
                break;
            case Mischief.Back:
                player.Back();
                break;
            case Mischief.LoseFocus:
                LoseFocus();
                break;
            case Mischief.JumpCalendar:
                JumpCalendar();
                break;
        }
        player.Wait(Rng.Between(0, LongestPause));
    }

    private static Mischief Pick()
    {
        var draw = Rng.Below(Mischiefs.Sum(item => item.Weight));
        foreach (var (mischief, weight) in Mischiefs)
        {
            if ((draw -= weight) < 0)
                return mischief;
        }
        return Mischiefs[^1].Mischief;
    }

    private void TapAControl()
    {
        if (ControlPixel() is { } pixel)
            player.Tap(pixel);
    }

    // Where a press would reach one of the controls that answer now, if there is one.
    private static Vector2? ControlPixel()
    {
        var controls = Player.Pressables();
        if (controls.Count > 1 && Rng.Below(QuitOdds) != 0)
            controls.Remove(UIManager.Instance.ExitGameScreen.sureBtn);
        return controls is [] ? null : Player.AimAt(Rng.Pick(controls));
    }

    // Where a press would land on one of the things of the scene that a tap may answer, such as a shelf or a lid.
    private static Vector2? ThingPixel()
    {
        var camera = CameraManager.Instance.CurrentMainCamera;
        var pixels = World
            .Root.AllBelow<Collider>()
            .Select(thing => camera.WorldToScreen(thing.Bounds.Center))
            .Where(point => point.Z > 0)
            .Select(point => point.XY)
            .Where(pixel => Screen.Rect.Contains(pixel) && UIEvents.TargetAt<IPointerTarget>(pixel) is null)
            .ToList();
        return pixels is [] ? null : Rng.Pick(pixels);
    }

    private static Vector2 AnyPixel() => new(Rng.Between(0, Screen.Size.X), Rng.Between(0, Screen.Size.Y));

    // As a phone put away: focus lost and the game paused, some seconds later or the next day resumed.
    private void LoseFocus()
    {
        otherInputs++;
        App.SetFocus(false);
        player.Wait(Rng.Between(0, LongestAway));
        if (Rng.Below(3) == 0)
            JumpCalendar();
        App.SetFocus(true);
    }

    // Forwards by minutes, over midnight, by days, or back by hours, as a player who sets the phone's clock.
    private void JumpCalendar()
    {
        otherInputs++;
        player.Host.JumpCalendar(
            Rng.Below(4) switch
            {
                0 => TimeSpan.FromMinutes(Rng.Between(1, 180)),
                1 => TimeSpan.FromHours(Rng.Between(20, 30)),
                2 => TimeSpan.FromDays(Rng.Between(2, 9)),
                _ => -TimeSpan.FromHours(Rng.Between(1, 26)),
            }
        );
    }
}
