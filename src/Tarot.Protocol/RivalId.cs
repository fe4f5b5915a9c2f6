namespace Tarot.Protocol;

/// <summary>In a ranking a computer player has a negative id, from which its face can be told.</summary>
public static class RivalId
{
    private const int Faces = 100;

    /// <param name="copy">Tells apart those who share a face; counted from 0.</param>
    public static int Of(int avatarId, int copy) => -((copy + 1) * Faces + avatarId);

    /// <summary>Null for a person's account.</summary>
    public static int? AvatarOf(int accountId) => accountId < -Faces ? -accountId % Faces : null;
}
