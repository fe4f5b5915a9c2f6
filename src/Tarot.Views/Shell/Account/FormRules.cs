using Com.Ondrel.Utils;

namespace Com.Ondrel.View.Popup;

/// <summary>The checks of the account forms. Each gives the text of what is wrong, or none.</summary>
public static class FormRules
{
    public const string EmailField = "FORM_VALIDATION_FIELD_EMAIL";
    public const string PasswordField = "FORM_VALIDATION_FIELD_PASS";
    public const string NameField = "FORM_VALIDATION_FIELD_NAME";
    public const int ShortestName = 6;

    public static string? Required(string field, string text) =>
        string.IsNullOrWhiteSpace(text) ? Describe("FORM_VALIDATION_REQUIRED", field) : null;

    public static string? Length(string field, string text, int least, int most = int.MaxValue) =>
        text.Length < least ? Describe("FORM_VALIDATION_MIN_LENGTH", field, least)
        : text.Length > most ? Describe("FORM_VALIDATION_MAX_LENGTH", field, most)
        : null;

    public static string? Email(string text) =>
        Required(EmailField, text) ?? (StringUtils.EmailIsValid(text) ? null : Texts.Get("FORM_VALIDATION_EMAIL"));

    /// <summary>Marks the fields that are wrong and says why in the banner; true when none is.</summary>
    public static bool Accept(params (FormField Field, string? Error)[] checks)
    {
        foreach (var (field, error) in checks)
            field.IsError = error is not null;
        return Tell([.. checks.Select(check => check.Error)]);
    }

    /// <summary>Says in the banner what is wrong, if anything; true when nothing is.</summary>
    public static bool Tell(params string?[] errors)
    {
        ErrorMessage.Instance?.AddMessages(errors);
        return errors.All(error => error is null);
    }

    private static string Describe(string key, string field, int limit = 0) =>
        string.Format(Texts.Get(key), Texts.Get(field), limit);
}
