using GameLogic.GameBot.Model;

namespace GameLogic.GameBot.Service;

/// <summary>Gives the computer players their faces and first names. A face keeps the name it first sat down with.</summary>
public sealed class AvatarService(BotSettings settings, Random random)
{
    private readonly List<AvatarBot> _avatarBots = [];
    private readonly Dictionary<int, AvatarBot> _usedAvatarBots = [];

    /// <summary>Draws the roster of the next table, in which no face and no name comes twice.</summary>
    public void RefreshBotsList(int botCount)
    {
        _avatarBots.Clear();
        List<BotAvatar> avatars = [.. settings.Bots];
        while (_avatarBots.Count < botCount && GameBotUtils.GetRandomAndRemove(avatars, random) is { } avatar)
            _avatarBots.Add(
                GetBotFromId(avatar.Id) ?? new AvatarBot(avatar.Id, DrawName(avatar.Gender), avatar.AvatarPath)
            );
    }

    /// <summary>Takes one out of the roster; null when it is empty.</summary>
    public AvatarBot? GetRandomBot()
    {
        var bot = GameBotUtils.GetRandomAndRemove(_avatarBots, random);
        if (bot is not null)
            _usedAvatarBots[bot.Id] = bot;
        return bot;
    }

    public AvatarBot? GetBotFromId(int id) => _usedAvatarBots.GetValueOrDefault(id);

    private string DrawName(BotGender gender)
    {
        var names = gender == BotGender.Male ? settings.BotMaleNames : settings.BotFemaleNames;
        var taken = _avatarBots.Concat(_usedAvatarBots.Values).Select(bot => bot.FirstName);
        return GameBotUtils.GetRandom([.. names.Except(taken)], random) ?? GameBotUtils.GetRandom(names, random) ?? "";
    }
}
