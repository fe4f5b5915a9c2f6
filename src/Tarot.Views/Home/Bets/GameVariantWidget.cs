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
    private readonly List<object> _variantIds = [];
    private readonly List<string> _variantTitles = [];
    private GameVariantDisplayWidget _displayWidget = null!;

    [Inject]
    public GameController GameController { get; set; } = null!;

    public void SetData()
    {
        if (GameController.Variants is not [_, ..] variants)
            return;
        _variantIds.Clear();
        _variantTitles.Clear();
        foreach (var variant in variants)
        {
            _variantIds.Add(variant.Id);
            _variantTitles.Add(variant.Title);
        }
        _choices.DestroyChildren();
        _buttons.Clear();
        for (var i = 0; i < _variantIds.Count; i++)
        {
            var id = (int)_variantIds[i];
            _buttons[id] = _choices.AddChild(Choice(id, _variantTitles[i]));
        }
        this.InitParts();
        _displayWidget.UpdateData(_variantIds.Count);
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

    private ThemedButton Choice(int id, string title)
    {
        var key = $"HOME_VARIANT_{id}";
        var button = Texts.Has(key) ? LinkButton(key) : LinkButton();
        if (!Texts.Has(key))
            button.Label.Text = title;
        (button.Face.Radius, button.Label.Style, button.QuietSeconds) = (Box.Round, Fonts.Strong, 0);
        return button
            .Named($"{id}")
            .Wide(312)
            .OnClick(() => GameController.SetVariant(id))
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
