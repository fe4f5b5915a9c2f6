/*
 * Offers the game's variants in a select box and keeps the box in step with GameController.
 * SetData fills it at the start and whenever bets load or reload. A completed choice goes to
 * SetVariant, and ChangeVariantEventArgs comes back to MarkChoice. Both directions first compare
 * with the current VariantId, so that neither keeps setting off the other.
 */
using Com.Ondrel.View.Tutorial;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Tutorial;
using GameLogic;
using GameLogic.Game;

namespace Com.Ondrel.View.Home;

/// <summary>Chooses for how many players the bets are.</summary>
public sealed class GameVariantWidget : Widget
{
    private const float ChoiceWidth = 312;

    private readonly EnhancedSelectBox _choices = Segments("Choices", ChoiceWidth);
    private readonly List<object> _variantIds = [];
    private readonly List<string> _variantTitles = [];
    private GameVariantDisplayWidget _displayWidget = null!;

    [Inject]
    public GameController GameController { get; set; } = null!;

    public void SetData()
    {
        // The pattern asks for at least one variant; with null or an empty list the earlier
        // choices stay.
        if (GameController.Variants is not [_, ..] variants)
            return;
        _variantIds.Clear();
        _variantTitles.Clear();
        foreach (var variant in variants)
        {
            // Ids and titles are added in pairs, so one index means the same variant in both
            // lists.
            _variantIds.Add(variant.Id);
            _variantTitles.Add(Label(variant));
        }
        _choices.Init(_variantIds, [.. _variantTitles]);
        // With one variant this shows the logo, with two or more the select box.
        _displayWidget.UpdateData(_variantIds.Count);
        MarkChoice();
    }

    protected override Node Build()
    {
        _choices.Node.With(new MenuGuideCloseWidget(_choices.BackButton, TutorialStage.Second, guideId: 0));
        _choices.Node.With(new MenuGuideCloseWidget(_choices.NextButton, TutorialStage.Second, guideId: 0));
        return _displayWidget = new(Illustration("brand/wordmark"), _choices.Node);
    }

    protected override void OnInit()
    {
        _choices.ValueChangeCompleteHandler += (_, e) =>
        {
            if (e.Value is int id && id != GameController.VariantId)
                GameController.SetVariant(id);
        };
        AddEvent();
        SetData();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadBetEventArgs>(SetData);
        Listen<ReloadBetEventArgs>(SetData);
        Listen<ChangeVariantEventArgs>(MarkChoice);
        Listen<ScreenShowEventArgs>(() => Hide(true));
        Listen<ScreenHideEventArgs>(() => Show());
    }

    /// <summary>
    /// Variant 4 gives the key HOME_VARIANT_4 if the texts have it, and otherwise its own title.
    /// </summary>
    private static string Label(GameVariant variant) =>
        Texts.Has($"HOME_VARIANT_{variant.Id}") ? $"HOME_VARIANT_{variant.Id}" : variant.Title;

    private void MarkChoice()
    {
        // Equals compares boxed values by content and accepts null.
        if (!Equals(_choices.ValueSelect, GameController.VariantId))
            _choices.SetIndexByValue(GameController.VariantId);
    }
}
