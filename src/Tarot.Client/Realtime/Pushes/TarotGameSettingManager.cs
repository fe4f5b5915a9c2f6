namespace Com.Ondrel.Smartfox.GameSetting;

/// <summary>A tarot bet also has a number of rounds.</summary>
public sealed class TarotGameSettingManager : GameSettingManager
{
    protected override Dictionary<string, object?> ReadBet(DataObject data) =>
        new(base.ReadBet(data)) { ["maxRound"] = data.GetInt("bmr") };
}
