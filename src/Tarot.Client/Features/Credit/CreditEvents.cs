using Com.Ondrel.WebService.Credit;

namespace GameLogic.Credit;

/// <summary>The first request for the balance was answered, successfully or not.</summary>
public sealed class LoadCreditEventArgs : SignalEventArgs<LoadCreditEventArgs>;

/// <summary>The new balance, the gain (never negative) and its source.</summary>
public sealed class UpdateCreditEventArgs : GameEventArgs<UpdateCreditEventArgs>
{
    public int Chip { get; private set; }
    public int Change { get; private set; }
    public CreditEarnType Type { get; private set; }

    public static UpdateCreditEventArgs Create(int chip, int change, CreditEarnType type) =>
        Pooled((chip, change, type), (e, v) => (e.Chip, e.Change, e.Type) = v);
}

/// <summary>Chips were received as a gift.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public int Chip { get; private set; }

    public static AcceptEventArgs Create(int chip) => Pooled(chip, (e, v) => e.Chip = v);
}

/// <summary>The VIP status is known.</summary>
public sealed class LoadStatusEventArgs : GameEventArgs<LoadStatusEventArgs>
{
    public bool Vip { get; private set; }

    public static LoadStatusEventArgs Create(bool vip) => Pooled(vip, (e, v) => e.Vip = v);
}

/// <summary>The VIP status changed.</summary>
public sealed class ChangeStatusEventArgs : SignalEventArgs<ChangeStatusEventArgs>;

/// <summary>The request for the ruby balance was answered.</summary>
public sealed class UpdateRubyEventArgs : GameEventArgs<UpdateRubyEventArgs>
{
    public int Ruby { get; private set; }

    public static UpdateRubyEventArgs Create(int ruby) => Pooled(ruby, (e, v) => e.Ruby = v);
}

/// <summary>The rubies changed on the server and must be loaded again.</summary>
public sealed class ChangeRubyEventArgs : SignalEventArgs<ChangeRubyEventArgs>;
