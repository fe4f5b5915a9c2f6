/*
 * Translates quest pushes into calls on the web-side quest manager; some carry ids from the data,
 * the others only ask for a reload. Completion alone goes through a pooled message.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Quest;

/// <summary>Follows the quests and their boosts.</summary>
public sealed class QuestManager() : PushModule<WebService.Quest.QuestManager>(ModulePrefix.Quest)
{
    protected override void OnPush(WebService.Quest.QuestManager quests, int command, DataObject data)
    {
        switch (command)
        {
            case QuestCommand.Complete:
                // The ids are copied into a new collection, because clearing the pooled message
                // empties its own list.
                Use(QuestCompleteMessage.Create(data), message => quests.LoadCompleteQuest([.. message.ItemIds]));
                break;
            case QuestCommand.ReloadBoost:
                quests.ReloadBoost();
                break;
            case QuestCommand.Disabled:
                quests.OnDisabled(data.GetIntArray("q") ?? []);
                break;
            case QuestCommand.EnabledBoost:
                quests.OnEnabledBoost(data.GetInt("i"));
                break;
            case QuestCommand.DisabledBoost:
                quests.OnDisabledBoost(data.GetInt("i"));
                break;
            case QuestCommand.ReloadItems:
                quests.ReloadItems();
                break;
        }
    }
}
