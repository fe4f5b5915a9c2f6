/*
 * Reads the player's avatar from the AvatarManager at each access, with an empty or false answer
 * while there is none.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;

namespace GameLogic.Avatar;

/// <summary>The player's avatar.</summary>
public sealed class AvatarController : GameDKController
{
    public string Avatar => Service?.Avatar ?? "";
    public bool HasAvatar => Service?.HasAvatar ?? false;

    private static AvatarManager? Service => WSModule.Find<AvatarManager>();
}
