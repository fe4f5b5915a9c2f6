using Com.Ondrel.WebService.Avatar;

namespace GameLogic.Avatar;

/// <summary>An account's picture is known.</summary>
public sealed class LoadAvatarCompleteEventArgs : GameEventArgs<LoadAvatarCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public string Avatar { get; private set; } = "";

    public static LoadAvatarCompleteEventArgs Create(int accountId, string avatar) =>
        Pooled((accountId, avatar), (e, v) => (e.AccountId, e.Avatar) = v);
}

/// <summary>An account's gender is known.</summary>
public sealed class LoadGenderCompleteEventArgs : GameEventArgs<LoadGenderCompleteEventArgs>
{
    public int AccountId { get; private set; }
    public int Gender { get; private set; }

    public static LoadGenderCompleteEventArgs Create(int accountId, int gender) =>
        Pooled((accountId, gender), (e, v) => (e.AccountId, e.Gender) = v);
}

/// <summary>The request for the computer players' avatars was answered.</summary>
public sealed class LoadBotAvatarCompleteEventArgs : SignalEventArgs<LoadBotAvatarCompleteEventArgs>;

/// <summary>The player's own picture arrived; empty when the request failed.</summary>
public sealed class LoadSelfAvatarCompleteEventArgs : GameEventArgs<LoadSelfAvatarCompleteEventArgs>
{
    public string Avatar { get; private set; } = "";

    public static LoadSelfAvatarCompleteEventArgs Create(string avatar) => Pooled(avatar, (e, v) => e.Avatar = v);
}

/// <summary>The ready-made avatars arrived.</summary>
public sealed class LoadDefaultAvatarCompleteEventArgs : GameEventArgs<LoadDefaultAvatarCompleteEventArgs>
{
    public IReadOnlyList<AvatarDefault> Avatars { get; private set; } = [];

    public static LoadDefaultAvatarCompleteEventArgs Create(IEnumerable<AvatarDefault> avatars) =>
        Pooled(avatars.ToArray(), (e, v) => e.Avatars = v);
}

/// <summary>The choice of a ready-made avatar was answered.</summary>
public sealed class SelectDefaultAvatarCompleteEventArgs : GameEventArgs<SelectDefaultAvatarCompleteEventArgs>
{
    public bool Success { get; private set; }

    public static SelectDefaultAvatarCompleteEventArgs Create(bool success) => Pooled(success, (e, v) => e.Success = v);
}

/// <summary>The items owned for one gender were filed by category.</summary>
public sealed class LoadDefaultBoughtItemCompleteEventArgs : SignalEventArgs<LoadDefaultBoughtItemCompleteEventArgs>;

/// <summary>The gender shown in the editor was set.</summary>
public sealed class UpdateGenderCompleteEventArgs : GameEventArgs<UpdateGenderCompleteEventArgs>
{
    public int Gender { get; private set; }

    public static UpdateGenderCompleteEventArgs Create(int gender) => Pooled(gender, (e, v) => e.Gender = v);
}

/// <summary>The request for the category tree was answered.</summary>
public sealed class ChangeCategoryCompleteEventArgs : SignalEventArgs<ChangeCategoryCompleteEventArgs>;

/// <summary>A page of a category's shop items is ready.</summary>
public sealed class LoadItemCompleteEventArgs : GameEventArgs<LoadItemCompleteEventArgs>
{
    public IReadOnlyList<AvatarItem> Items { get; private set; } = [];
    public int CategoryId { get; private set; }
    public int Total { get; private set; }

    public static LoadItemCompleteEventArgs Create(IEnumerable<AvatarItem> items, int categoryId, int total) =>
        Pooled((items.ToArray(), categoryId, total), (e, v) => (e.Items, e.CategoryId, e.Total) = v);
}

/// <summary>The items that the player owns and wears arrived.</summary>
public sealed class LoadInventoryItemCompleteEventArgs : SignalEventArgs<LoadInventoryItemCompleteEventArgs>;

/// <summary>A category took another colour in the editor.</summary>
public sealed class ChangeCategoryColorCompleteEventArgs : GameEventArgs<ChangeCategoryColorCompleteEventArgs>
{
    public int CategoryId { get; private set; }
    public string Color { get; private set; } = "";

    public static ChangeCategoryColorCompleteEventArgs Create(int categoryId, string color) =>
        Pooled((categoryId, color), (e, v) => (e.CategoryId, e.Color) = v);
}

/// <summary>The skin took another colour in the editor.</summary>
public sealed class ChangeSkinColorCompleteEventArgs : GameEventArgs<ChangeSkinColorCompleteEventArgs>
{
    public string Color { get; private set; } = "";

    public static ChangeSkinColorCompleteEventArgs Create(string color) => Pooled(color, (e, v) => e.Color = v);
}

/// <summary>The editor went back to the colours of the saved avatar.</summary>
public sealed class ChangeDefaultLayerCompleteEventArgs : SignalEventArgs<ChangeDefaultLayerCompleteEventArgs>;

/// <summary>An item now belongs to the player.</summary>
public sealed class BuyItemCompleteEventArgs : GameEventArgs<BuyItemCompleteEventArgs>
{
    public int ItemId { get; private set; }

    public static BuyItemCompleteEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>A purchase was answered.</summary>
public sealed class BuyCompleteEventArgs : GameEventArgs<BuyCompleteEventArgs>
{
    public BoughtStatus Status { get; private set; }
    public string Items { get; private set; } = "";

    public static BuyCompleteEventArgs Create(BoughtStatus status, string items) =>
        Pooled((status, items), (e, v) => (e.Status, e.Items) = v);
}

/// <summary>The edited avatar was saved.</summary>
public sealed class BuildCompleteEventArgs : SignalEventArgs<BuildCompleteEventArgs>;

/// <summary>The server refused to save the edited avatar.</summary>
public sealed class BuildFailureEventArgs : SignalEventArgs<BuildFailureEventArgs>;

/// <summary>A list of items or of ready-made avatars could not be loaded.</summary>
public sealed class LoadAvatarItemsFailureEventArgs : SignalEventArgs<LoadAvatarItemsFailureEventArgs>;
