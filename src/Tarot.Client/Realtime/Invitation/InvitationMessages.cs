namespace Com.Ondrel.Smartfox.Invitation;

/// <summary>An invitation to play at a bet, from or to the player.</summary>
public sealed record Invitation(int FromId, int ToId, bool IsSameTeam, int BetId)
{
    public Invitation(DataObject data)
        : this(data.GetInt("fr"), data.GetInt("to"), data.GetBool("s"), data.GetInt("bi")) { }
}

/// <summary>The answer to the invitation between two accounts, or its expiry.</summary>
public sealed record InvitationResult(int FromId, int ToId, bool Result)
{
    public InvitationResult(DataObject data)
        : this(data.GetInt("fr"), data.GetInt("to"), data.GetBool("r")) { }
}

/// <summary>Whom to invite, and whether as a partner.</summary>
public sealed record TableInvitation(int AccountId, bool IsAlly);

public sealed record InvitationReceivedArgs(Invitation Invitation);

public sealed record InvitationAnswerArgs(InvitationResult InvitationResult);
