/*
 * Passes avatar pushes on to the web service's avatar manager, with separate handling for the
 * account and for bots, and reads nothing from the payload.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Avatar;

/// <summary>Reloads the avatars that changed on the server.</summary>
public sealed class AvatarManager() : PushModule<WebService.Avatar.AvatarManager>(ModulePrefix.Avatar)
{
    protected override void OnPush(WebService.Avatar.AvatarManager avatars, int command, DataObject data)
    {
        switch (command)
        {
            case AvatarCommand.UpdateAccount:
                // Emptied before the two loads, since clearing afterwards could drop what they had
                // just stored.
                avatars.ClearCache();
                avatars.LoadGender();
                avatars.LoadAvatar();
                break;
            case AvatarCommand.UpdateBot:
                avatars.UpdateBotAvatar();
                break;
        }
    }
}
