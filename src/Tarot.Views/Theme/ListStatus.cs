using Com.Ondrel.WebService;

namespace Tarot.Views.Theme;

/// <summary>Lies over a list and says why it has no rows: it is loading, it is empty, or its load failed.</summary>
public sealed class ListStatus : SceneComponent
{
    public const string EmptyKey = "LIST_EMPTY";
    public const string EmptyIcon = "inbox";

    private const float IconSize = 112;
    private const float PatienceSeconds = 20;

    private readonly Node _loading;
    private readonly Node _empty;
    private readonly Node _failed;
    private readonly Node _retryButton;
    private Action? _retry;

    /// <param name="emptyIcon">The name of an icon, or the key of an illustration.</param>
    public ListStatus(string emptyKey = EmptyKey, string emptyIcon = EmptyIcon)
    {
        _retryButton = SecondaryButton("LIST_RETRY", "refresh").Compact().Named("Retry").OnClick(Retry);
        _loading = Layers(Spinner()).Named("Loading").Fill();
        _empty = Notice(emptyIcon, emptyKey, null).Named("Empty");
        _failed = Notice("wifi-off", "LIST_FAILED", _retryButton).Named("Failed");
        Node.AddChildren(_loading, _empty, _failed);
        ShowLoading();
    }

    public void ShowLoading() => ShowOnly(_loading);

    /// <summary>For a load whose failure nobody announces: a long silence counts as one.</summary>
    public void ShowLoading(Action retry)
    {
        ShowLoading();
        Tween.After(this, PatienceSeconds, () => ShowFailure(retry));
    }

    /// <summary>Says that the list is empty, or gets out of the way of its rows.</summary>
    public void ShowCount(int count) => ShowOnly(count == 0 ? _empty : null);

    /// <summary>The same, unless the rows lack because the module's list has not come.</summary>
    public void ShowCount(int count, ListModule source, Action retry)
    {
        if (count > 0 || source.ListState == ListState.Loaded)
            ShowCount(count);
        else if (source.ListState == ListState.Loading)
            ShowLoading();
        else
            ShowFailure(retry);
    }

    public void ShowFailure(Action? retry = null)
    {
        (_retry, _retryButton.Active) = (retry, retry is not null);
        ShowOnly(_failed);
    }

    private static Node Notice(string icon, string key, Node? action) =>
        Centered(
                Space.Small,
                icon.Contains('/') ? Illustration(icon) : Icon(icon, IconSize, Palette.Quiet.WithAlpha(0.5f)),
                Paragraph(key, Palette.Quiet),
                action
            )
            .Fill(Space.Small);

    private void Retry()
    {
        ShowLoading();
        _retry?.Invoke();
    }

    private void ShowOnly(Node? shown)
    {
        Tween.KillAll(this);
        foreach (var state in Node.Children)
            state.Active = state == shown;
    }
}
