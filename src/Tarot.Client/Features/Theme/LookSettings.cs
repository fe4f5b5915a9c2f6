namespace GameLogic.Theme;

/// <summary>The styles that the player may choose from for one feature.</summary>
public sealed record ThemeConfig(string Category, IReadOnlyList<string> Style);

/// <summary>One side of the cards: where its style is stored, its default, and the card that shows it off.</summary>
public sealed record CardStyleConfig(string DefaultStyle, string Category, string PreviewName)
{
    public const string FrontKey = "FrontCardStyleConfig";
    public const string BackKey = "BackCardStyleConfig";
}

/// <summary>The emoticons of the chat, in the order of their buttons.</summary>
public sealed record EmoticonSettings(IReadOnlyList<Emoticon> Emoticons)
{
    public const string Key = nameof(EmoticonSettings);
}

/// <summary>The code that a chat message carries, and the shipped picture that stands for it.</summary>
public sealed record Emoticon(string CodeName, string Picture);
