namespace Com.Ondrel.Smartfox;

/// <summary>The quests that q.1 says are completed.</summary>
public sealed class QuestCompleteMessage : IReference
{
    public List<int> ItemIds { get; } = [];

    public static QuestCompleteMessage Create(DataObject data)
    {
        var message = ReferencePool.Acquire<QuestCompleteMessage>();
        message.ItemIds.AddRange(data.GetIntArray("ids") ?? []);
        return message;
    }

    public void Clear() => ItemIds.Clear();
}

/// <summary>A big win at the slot machine: a jackpot ("j") counts before a reward ("r").</summary>
public sealed class SlotRewardMessage : IReference
{
    public int AccountId { get; private set; }
    public int Reward { get; private set; }
    public bool IsJackpot { get; private set; }

    public static SlotRewardMessage Parse(DataObject data)
    {
        var message = ReferencePool.Acquire<SlotRewardMessage>();
        message.AccountId = data.GetInt("ac");
        message.IsJackpot = data.ContainsKey("j");
        message.Reward = data.GetInt(message.IsJackpot ? "j" : "r");
        return message;
    }

    public void Clear() => (AccountId, Reward, IsJackpot) = (0, 0, false);
}

/// <summary>The kind of ticket whose offer changed.</summary>
public sealed class ScratchCardLoadNewMessage : IReference
{
    public int Type { get; private set; }

    public static ScratchCardLoadNewMessage Create(DataObject data)
    {
        var message = ReferencePool.Acquire<ScratchCardLoadNewMessage>();
        message.Type = data.GetInt("t");
        return message;
    }

    public void Clear() => Type = 0;
}

/// <summary>Tickets that the player bought: their kind and how many.</summary>
public sealed class ScratchCardLoadBoughtMessage : IReference
{
    public int Type { get; private set; }
    public int Quantity { get; private set; }

    public static ScratchCardLoadBoughtMessage Create(DataObject data)
    {
        var message = ReferencePool.Acquire<ScratchCardLoadBoughtMessage>();
        (message.Type, message.Quantity) = (data.GetInt("t"), data.GetInt("q"));
        return message;
    }

    public void Clear() => (Type, Quantity) = (0, 0);
}
