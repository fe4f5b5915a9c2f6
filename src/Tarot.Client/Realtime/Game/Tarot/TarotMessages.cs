using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>A command about one seat. A list of cards that the server keeps from the player reads as empty.</summary>
public abstract class TarotSeatMessage(DataObject data)
{
    public int PlayerId => Data.GetSByte("p");

    protected DataObject Data => data;
    protected string[] CardList => Data.GetStringArray("c") ?? [];
    protected TarotBidContract ContractValue => (TarotBidContract)Data.GetSByte("b");
    protected TarotPlayerAction ActionValue => (TarotPlayerAction)Data.GetByte("a");
}

/// <summary>The deal, with the player's hand.</summary>
public sealed class TarotRoundStartMessage(DataObject data) : RoundStartMessage(data)
{
    public string[] Cards { get; } = data.GetStringArray("c") ?? [];
    public int Dealer { get; } = data.GetSByte("d");
}

/// <summary>A pass in the bidding or, without a contract, on a handful.</summary>
public sealed class TarotPassActionMessage(DataObject data) : TarotSeatMessage(data)
{
    public TarotPlayerAction Action => ActionValue;
    public TarotBidContract Contract => ContractValue;
    public bool IsPassPoignee => !Data.ContainsKey("b");
}

/// <summary>The trumps shown as a handful.</summary>
public sealed class TarotPoigneeActionMessage(DataObject data) : TarotSeatMessage(data)
{
    public string[] Cards => CardList;
}

public sealed class TarotPlayCardActionMessage(DataObject data) : TarotSeatMessage(data)
{
    public TarotPlayerAction Action => ActionValue;
    public string Card => Data.GetString("c") ?? "";
}

public sealed class TarotBidActionMessage(DataObject data) : TarotSeatMessage(data)
{
    public TarotBidContract Contract => ContractValue;
    public TarotPlayerAction ActionType => ActionValue;
}

/// <summary>The discard, and the contract with any slam that was announced with it.</summary>
public sealed class TarotDogDiscardActionMessage(DataObject data) : TarotSeatMessage(data)
{
    public TarotPlayerAction Action => ActionValue;
    public TarotBidContract BiddingContract => ContractValue;
    public string[] DiscardCards => CardList;
}

/// <summary>The contracts that a seat may bid.</summary>
public sealed class TarotBidSelectingMessage(DataObject data) : TarotSeatMessage(data)
{
    public int[] BidableContract => Data.GetIntArray("b") ?? [];
}

/// <summary>The end of the bidding; the contract is None when nobody took.</summary>
public sealed class TarotBidEndMessage(DataObject data) : TarotSeatMessage(data)
{
    public int DeclarerId => PlayerId;
    public TarotBidContract BiddingContract => ContractValue;
    public string[] DogCards => CardList;
}

/// <summary>The cards that the declarer may discard.</summary>
public sealed class TarotDogSelectingMessage(DataObject data) : TarotSeatMessage(data)
{
    public bool IsCapote => Data.GetBool("e");
    public string[] Cards => CardList;
}

/// <summary>The cards that a seat may show as a handful.</summary>
public sealed class TarotPoigneeSelectingMessage(DataObject data) : TarotSeatMessage(data)
{
    public string[] Cards => CardList;
}

/// <summary>A trick's winner, and each side's points as far as the player may know them.</summary>
public sealed class TarotTrickEndMessage(DataObject data) : TarotSeatMessage(data)
{
    public int WinnerId => PlayerId;
    public float? DeclarerPoint => Data.FindFloat("d");
    public float? DefendersPoint => Data.FindFloat("f");

    /// <summary>The seat that keeps the excuse of this trick, or -1.</summary>
    public int ExcuseWinnerId => Data.ContainsKey("s") ? Data.GetSByte("s") : -1;

    public bool HasPetit => Data.GetBool("t");
    public bool HasCapote => Data.GetBool("c");
}

/// <summary>The cards that may be discarded after one was added to the discard.</summary>
public sealed record TarotAddDiscardMessage(string[] Cards);

/// <summary>The cards that may be discarded after one was taken back.</summary>
public sealed record TarotRemoveDiscardMessage(string[] Cards);

public sealed record TarotShowDogMessage(string[] DogCards);

/// <summary>The card that the declarer called.</summary>
public sealed class TarotPartnerSelectionMessage(DataObject data) : TarotSeatMessage(data)
{
    public string PartnerCards => Data.GetString("c") ?? "";
}

/// <summary>The cards that the declarer may call.</summary>
public sealed class TarotChoosePartnerMessage(DataObject data) : TarotSeatMessage(data)
{
    public string[] PartnerCards => CardList;
}

public sealed record TarotRevealPartnerMessage(int PartnerId);

/// <summary>A void deal; with cards, the hand whose only trump is the petit.</summary>
public sealed class TarotRedealMessage(DataObject data) : TarotSeatMessage(data)
{
    public string[] Cards => CardList;
}
