namespace Tarot.Protocol;

/// <summary>The command numbers of the invitation module.</summary>
public static class InvitationCommand
{
    public const int Invitation = 1;
    public const int InvitationResult = 2;
    public const int InvitationOutDate = 3;
}
