using Com.Ondrel.View.Tutorial;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Tutorial;
using GameLogic.Game;

namespace Com.Ondrel.View.Home;

/// <summary>Chooses for how many players the bets are.</summary>
public sealed class GameVariantWidget : Widget
{
    private readonly Node _choices = Row(0).Padded(Space.Tiny).With(EntryKit.Glass(Box.Round));
    private readonly Dictionary<int, ThemedButton> _buttons = [];
    private GameVariantDisplayWidget _displayWidget = null!;

    [Inject]
    public GameController GameController { get; set; } = null!;

    public void SetData()
    {
        if (GameController.Variants is not [_, ..] variants)
            return;
        _choices.DestroyChildren();
        _buttons.Clear();
        foreach (var variant in variants)
            _buttons[variant.Id] = _choices.AddChild(Choice(variant));
        this.InitParts();
        _displayWidget.UpdateData(variants.Count);
        MarkChoice();
    }

    protected override Node Build() => _displayWidget = new(Illustration("brand/wordmark"), _choices);

    protected override void OnInit()
    {
        AddEvent();
        SetData();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadBetEventArgs>(SetData);
        Listen<ReloadBetEventArgs>(SetData);
        Listen<ChangeVariantEventArgs>(MarkChoice);
    }

    private ThemedButton Choice(GameVariant variant)
    {
        var key = $"HOME_VARIANT_{variant.Id}";
        var button = Texts.Has(key) ? LinkButton(key) : LinkButton();
        if (!Texts.Has(key))
            button.Label.Text = variant.Title;
        (button.Face.Radius, button.Label.Style, button.QuietSeconds) = (Box.Round, Fonts.Strong, 0);
        return button
            .Named($"{variant.Id}")
            .Wide(312)
            .OnClick(() => GameController.SetVariant(variant.Id))
            .With(new MenuGuideCloseWidget(button, TutorialStage.Second, guideId: 0));
    }

    private void MarkChoice()
    {
        foreach (var (id, button) in _buttons)
        {
            var isChosen = id == GameController.VariantId;
            button.Tone = isChosen ? Tone.Primary : Tone.Link;
            button.Label.Color = isChosen ? Palette.Ink : Palette.Quiet;
        }
    }
}
