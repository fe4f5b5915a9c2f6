/*
 * Serves the progress prefix through the web-side promotion manager, the type that the promotion
 * pushes also use: one command reloads the progress without reading data, the other loads the
 * level named by "id".
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Progress;

/// <summary>Follows the progressive promotion.</summary>
public sealed class ProgressManager() : PushModule<WebService.Promotion.PromotionManager>(ModulePrefix.Progress)
{
    protected override void OnPush(WebService.Promotion.PromotionManager promotions, int command, DataObject data)
    {
        switch (command)
        {
            case ProgressCommand.ProgressUpdate:
                promotions.LoadPromotionProgress();
                break;
            case ProgressCommand.LevelUpdate:
                promotions.LoadProgressLevel(data.GetInt("id"));
                break;
        }
    }
}
