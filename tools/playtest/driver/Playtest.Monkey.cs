using Rimshot.Services.Adverts.House;

namespace Rimshot.Playtesting.Driver;

// A player with no plan, to shake out what a careful one never meets.
public sealed partial class Playtest
{
    private readonly Random _whim = new(seed);

    /// <summary>Presses, drags and double-clicks at random. It toys with the focus and the adverts, and puts both back.</summary>
    public void Monkey(float seconds)
    {
        var (hadFocus, adverts) = (HasFocus, Adverts);
        var end = Device.UtcNow + TimeSpan.FromSeconds(seconds);
        HasFocus = true;
        while (Device.UtcNow < end)
        {
            ActOnAWhim();
            Step(_whim.Next(20));
        }

        (HasFocus, Adverts) = (hadFocus, adverts);
    }

    private void ActOnAWhim()
    {
        switch (_whim.Next(100))
        {
            case < 20:
                Tap(_whim.NextSingle(), _whim.NextSingle());
                break;
            case < 55:
                Drag(AnyPoint(), AnyPoint(), _whim.Next(1, 30));
                break;
            case < 75:
                ClickAnyControl(times: 1);
                break;
            case < 90:
                ClickAnyControl(times: 2);
                break;
            case < 95:
                Adverts = _whim.GetItems(Enum.GetValues<AdvertOutcome>(), 1)[0];
                break;
            default:
                LookAway();
                break;
        }
    }

    private Vector2 AnyPoint() => ToScreen(_whim.NextSingle(), _whim.NextSingle());

    private void ClickAnyControl(int times)
    {
        if (Controls() is not [_, ..] controls)
            return;
        var control = controls[_whim.Next(controls.Count)];
        for (var i = 0; i < times; i++)
            Tap(control.X, control.Y);
    }

    // Half the time in the middle of a press, which the game then never sees the player release.
    private void LookAway()
    {
        if (_whim.Next(2) == 0)
            Press(AnyPoint());
        HasFocus = false;
        Step(_whim.Next(1, 60));
        HasFocus = true;
        Release();
    }
}
