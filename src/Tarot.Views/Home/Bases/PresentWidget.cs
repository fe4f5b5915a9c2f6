using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View;

/// <summary>One part of a bet's card. It ignores whatever is not a bet.</summary>
public abstract class PresentWidget : BaseView
{
    protected GameBet? Bet { get; private set; }

    public void SetData(object? data)
    {
        if (data is GameBet bet)
            Present(Bet = bet);
    }

    protected virtual void Present(GameBet bet) { }
}
