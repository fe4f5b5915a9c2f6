using System.Globalization;

namespace GameLogic.UI;

/// <summary>
/// What a popup is shown with. It is a table, because news links bring one, with a typed property for each key in use:
/// <c>new PopupData { TabIndex = 2 }</c> is read as <c>Args.TabIndex ?? 0</c>.
/// </summary>
public sealed class PopupData : Dictionary<string, object?>
{
    /// <summary>The popup to show or hide, for a table that comes from a link.</summary>
    public string? Name
    {
        get => Get<string>("name");
        set => this["name"] = value;
    }

    public string? Title
    {
        get => Get<string>("title");
        set => this["title"] = value;
    }

    /// <summary>The body of a message.</summary>
    public string? Content
    {
        get => GetText("content");
        set => this["content"] = value;
    }

    /// <summary>The body of a confirmation.</summary>
    public string? Message
    {
        get => Get<string>("message");
        set => this["message"] = value;
    }

    /// <summary>The address of a picture.</summary>
    public string? Image
    {
        get => Get<string>("image");
        set => this["image"] = value;
    }

    public string? YesText
    {
        get => Get<string>("yesText");
        set => this["yesText"] = value;
    }

    public string? NoText
    {
        get => Get<string>("noText");
        set => this["noText"] = value;
    }

    public string? Email
    {
        get => Get<string>("email");
        set => this["email"] = value;
    }

    /// <summary>The player has accepted a message.</summary>
    public Action? OnConfirm
    {
        get => Get<Action>("handler");
        set => this["handler"] = value;
    }

    /// <summary>The player has answered a confirmation: true for yes.</summary>
    public Action<bool>? OnAnswer
    {
        get => Get<Action<bool>>("handler");
        set => this["handler"] = value;
    }

    public Action? OnCancel
    {
        get => Get<Action>("cancelHandler");
        set => this["cancelHandler"] = value;
    }

    /// <summary>A confirmation has closed other than by yes.</summary>
    public Action<bool>? ActionOnHide
    {
        get => Get<Action<bool>>("actionOnHide");
        set => this["actionOnHide"] = value;
    }

    public Action? OnAccepted
    {
        get => Get<Action>("onAccepted");
        set => this["onAccepted"] = value;
    }

    public Action? OnDeclined
    {
        get => Get<Action>("onDeclined");
        set => this["onDeclined"] = value;
    }

    public Action? OnRetireComplete
    {
        get => Get<Action>("_onRetireComplete");
        set => this["_onRetireComplete"] = value;
    }

    public Action? OnHide
    {
        get => Get<Action>("onHide");
        set => this["onHide"] = value;
    }

    /// <summary>A message shows its cancel button.</summary>
    public bool IsConfirm
    {
        get => ContainsKey("isConfirm");
        set => Mark("isConfirm", value);
    }

    /// <summary>The loading overlay says that the game is reconnecting.</summary>
    public bool Reconnect
    {
        get => ContainsKey("reconnect");
        set => Mark("reconnect", value);
    }

    public bool Closeable
    {
        get => GetBool("closeable") ?? true;
        set => this["closeable"] = value;
    }

    public bool EnableNoButton
    {
        get => GetBool("enableNoButton") ?? true;
        set => this["enableNoButton"] = value;
    }

    public bool NotSupportBack
    {
        get => GetBool("notSupportBack") ?? false;
        set => this["notSupportBack"] = value;
    }

    public bool IsDroppedVersion
    {
        get => GetBool("isDroppedVersion") ?? false;
        set => this["isDroppedVersion"] = value;
    }

    public bool PreventOpenShop
    {
        get => GetBool("PreventOpenShop") ?? false;
        set => this["PreventOpenShop"] = value;
    }

    /// <summary>The form of the no-connection dialog.</summary>
    public int? Type
    {
        get => GetInt("Type");
        set => this["Type"] = value;
    }

    public int? Id
    {
        get => GetInt("id");
        set => this["id"] = value;
    }

    public int? TabIndex
    {
        get => GetInt("tabIndex");
        set => this["tabIndex"] = value;
    }

    public int? AccountId
    {
        get => GetInt("accountId");
        set => this["accountId"] = value;
    }

    public int? ToAccountId
    {
        get => GetInt("toAccountId");
        set => this["toAccountId"] = value;
    }

    public int? TableId
    {
        get => GetInt("tableId");
        set => this["tableId"] = value;
    }

    public int? TotalPoint
    {
        get => GetInt("totalPoint");
        set => this["totalPoint"] = value;
    }

    public IReadOnlyList<float>? RoundPoint
    {
        get => Get<IReadOnlyList<float>>("roundPoint");
        set => this["roundPoint"] = value;
    }

    public T? Get<T>(string key)
        where T : class => this.GetValueOrDefault(key) as T;

    /// <summary>A whole number of any type, or its decimal text.</summary>
    public int? GetInt(string key) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : null;

    public bool? GetBool(string key) => bool.TryParse(GetText(key), out var flag) ? flag : null;

    private string? GetText(string key) =>
        this.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    private void Mark(string key, bool isPresent)
    {
        if (isPresent)
            this[key] = true;
        else
            Remove(key);
    }
}
