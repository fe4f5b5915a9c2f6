/*
 * Shows the name given to SetData and replaces it with the one carried by a completed renaming.
 */
using GameLogic.Account;

namespace Com.Ondrel.View.Home;

/// <summary>The player's name, which follows a renaming.</summary>
public sealed class PlayerNameWidget : BaseView
{
    private readonly Label _label = PlayerText(Fonts.Button).Left();

    public void SetData(string name) => _label.Text = name;

    protected override Node Build() => _label;

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => Listen<NameUpdateCompleteEventArgs>(e => SetData(e.Name));
}
