namespace Com.Ondrel.WebService.Avatar;

/// <summary>The player's own avatar.</summary>
public sealed class AvatarAccount(JsonData json) : Domain<AvatarAccount>
{
    public int AccountId { get; } = json.GetInt("accountId");
    public bool HasAvatar { get; } = json.GetBool("hasAvatar");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>The avatar of a computer player or of the administrator.</summary>
public sealed class AvatarBot(JsonData json) : Domain<AvatarBot>
{
    public int Id { get; } = json.GetInt("id");
    public AvatarBotType Type { get; } = (AvatarBotType)json.GetInt("type");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>Every built-in avatar.</summary>
public sealed class AvatarBotList(JsonData json) : Domain<AvatarBotList>
{
    public IReadOnlyList<AvatarBot> Avatars { get; } = json.GetList<AvatarBot>();
}

/// <summary>One layer of one colour of an item.</summary>
public sealed class AvatarItemImage(JsonData json) : Domain<AvatarItemImage>
{
    public int Id { get; } = json.GetInt("id");
    public string Color { get; } = json.GetString("color") ?? "";
    public int Layer { get; } = json.GetInt("layer");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>The items on sale in a category.</summary>
public sealed class AvatarItemList(JsonData json) : Domain<AvatarItemList>
{
    public IReadOnlyList<AvatarItem> Items { get; } = [.. json.Elements.Select(item => new AvatarItem(item))];
}

/// <summary>The items that the player owns for one gender.</summary>
public sealed class AvatarBoughtItemList(JsonData json) : Domain<AvatarBoughtItemList>
{
    public IReadOnlyList<AvatarBoughtItem> Items { get; } =
    [.. json.Elements.Select(item => new AvatarBoughtItem(item))];
}

/// <summary>A node of the category tree; its offsets are in units of the avatar canvas.</summary>
public sealed class AvatarCategory(JsonData json) : Domain<AvatarCategory>
{
    public int Id { get; } = json.GetInt("id");
    public string Name { get; } = json.GetString("name") ?? "";
    public string Image { get; } = json.GetString("image") ?? "";
    public int PosX { get; } = json.GetInt("posX");
    public int PosY { get; } = json.GetInt("posY");
    public bool IsBody { get; } = json.GetBool("isBody");
    public bool IsShown { get; } = json.GetBool("isShown");
    public bool IsRequired { get; } = json.GetBool("isRequired");
    public IReadOnlyList<AvatarCategory> SubCategory { get; } = json.GetList<AvatarCategory>("subCategories") ?? [];
}

/// <summary>The top of the category tree.</summary>
public sealed class AvatarCategoryList(JsonData json) : Domain<AvatarCategoryList>
{
    public IReadOnlyList<AvatarCategory> Categories { get; } = json.GetList<AvatarCategory>();
}

/// <summary>A ready-made avatar offered to a new player.</summary>
public sealed class AvatarDefault(JsonData json) : Domain<AvatarDefault>
{
    public int Id { get; } = json.GetInt("id");
    public int Gender { get; } = json.GetInt("gender");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>Every ready-made avatar.</summary>
public sealed class AvatarDefaultList(JsonData json) : Domain<AvatarDefaultList>
{
    public IReadOnlyList<AvatarDefault> Avatars { get; } = json.GetList<AvatarDefault>();
}

/// <summary>An account's gender: 0 female, 1 male.</summary>
public sealed class AvatarGender(JsonData json) : Domain<AvatarGender>
{
    public int AccountId { get; } = json.GetInt("accountId");
    public int Gender { get; } = json.GetInt("gender");
}

/// <summary>The genders of a batch of accounts.</summary>
public sealed class AvatarGenderList(JsonData json) : Domain<AvatarGenderList>
{
    public IReadOnlyList<AvatarGender> Accounts { get; } = json.GetList<AvatarGender>();
}

/// <summary>Another player's picture; the path may be empty.</summary>
public sealed class AvatarPlayer(JsonData json) : Domain<AvatarPlayer>
{
    public int AccountId { get; } = json.GetInt("accountId");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>The pictures of a batch of accounts.</summary>
public sealed class AvatarPlayerList(JsonData json) : Domain<AvatarPlayerList>
{
    public IReadOnlyList<AvatarPlayer> Items { get; } = json.GetList<AvatarPlayer>();
}
