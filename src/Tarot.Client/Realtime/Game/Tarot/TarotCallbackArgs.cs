/*
 * Carries the parsed server messages of a tarot game to the listeners of TarotGameManager's
 * events. The manager builds a message from the command's data, makes the state changes that the
 * command calls for and raises the event with one of these records. Listeners of one event receive
 * the same record and so share its message.
 */
namespace Com.Ondrel.Smartfox.Game.Tarot;

public sealed record TarotBidSelectingEventArgs(TarotBidSelectingMessage Message);

/// <summary>
/// Also raised when the contract is None; a listener must check the contract before it relies on a
/// declarer.
/// </summary>
public sealed record TarotBidEndEventArgs(TarotBidEndMessage Message);

public sealed record TarotDogSelectingEventArgs(TarotDogSelectingMessage Message);

public sealed record TarotPoigneeSelectingEventArgs(TarotPoigneeSelectingMessage Message);

public sealed record TarotTrickEndEventArgs(TarotTrickEndMessage Message);

public sealed record TarotAddDiscardEventArgs(TarotAddDiscardMessage Message);

public sealed record TarotRemoveDiscardEventArgs(TarotRemoveDiscardMessage Message);

public sealed record TarotShowDogEventArgs(TarotShowDogMessage Message);

public sealed record TarotPartnerSelectionEventArgs(TarotPartnerSelectionMessage Message);

public sealed record TarotChoosePartnerEventArgs(TarotChoosePartnerMessage Message);

public sealed record TarotRevealPartnerEventArgs(TarotRevealPartnerMessage Message);

public sealed record TarotRedealEventArgs(TarotRedealMessage Message);

public sealed record TarotPassActionEventArgs(TarotPassActionMessage Message);

public sealed record TarotPoigneeActionEventArgs(TarotPoigneeActionMessage Message);

public sealed record TarotPlayCardActionEventArgs(TarotPlayCardActionMessage Message);

public sealed record TarotBidActionEventArgs(TarotBidActionMessage Message);

public sealed record TarotDogDiscardActionEventArgs(TarotDogDiscardActionMessage Message);

/// <summary>The game's points so far by seat number, when the server tells them.</summary>
public sealed record TarotReconnectEventArgs(float[]? TotalPoints);
