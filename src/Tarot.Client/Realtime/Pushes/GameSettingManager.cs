/*
 * Keeps the web service's list of bets in step with server pushes, through the GameManager handed
 * to OnPush. An added bet is first rebuilt by ReadBet under the key names of the web services,
 * whereas updates and removals read the pushed keys directly and find their bet by "bi".
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.Smartfox.GameSetting;

/// <summary>Adds, changes and removes bets while the player is connected.</summary>
public abstract class GameSettingManager() : PushModule<GameManager>(ModulePrefix.GameSetting)
{
    /// <summary>A pushed bet in the form that the web services give it.</summary>
    protected virtual Dictionary<string, object?> ReadBet(DataObject data) =>
        new()
        {
            ["id"] = data.GetInt("bi"),
            ["variantId"] = (byte)data.GetInt("v"),
            ["cost"] = data.GetInt("bc"),
            ["type"] = data.GetInt("bt"),
            ["lockType"] = data.GetInt("blt"),
            ["fromTime"] = data.GetLong("bft"),
            ["toTime"] = data.GetLong("btt"),
            ["canPlay"] = data.GetBool("bp"),
            ["tablePotPercent"] = data.GetInt("btpp"),
            ["tableCreditRatio"] = data.GetString("btcr"),
        };

    protected override void OnPush(GameManager games, int command, DataObject data)
    {
        switch (command)
        {
            case GameBetCommand.AddBet:
                // ReadBet is virtual, so a subclass can change what an added bet contains; its
                // override has no effect on updates.
                games.AddBet(JsonData.From(ReadBet(data)));
                break;
            case GameBetCommand.UpdateBet:
                // Only the lock type, time window and two flags are passed on, so a new cost, type
                // or variant in this push would be ignored.
                games.UpdateBet(
                    data.GetInt("bi"),
                    data.GetInt("blt"),
                    fromTime: data.GetLong("bft"),
                    toTime: data.GetLong("btt"),
                    playable: data.GetBool("bp"),
                    allowInvitation: data.GetBool("bai")
                );
                break;
            case GameBetCommand.RemoveBet:
                games.RemoveBet(data.GetInt("bi"));
                break;
        }
    }
}
