using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Has a feature look at the tutorial again at each event of one kind.</summary>
public abstract class WidgetEventListener<T>(FeatureWidget featureWidget) : BaseView
    where T : GameEventArgs<T>, new()
{
    protected override void OnInit()
    {
        AddEvent();
        // A feature that was never shown is not torn down.
        Destroyed.Register(RemoveEvent);
    }

    protected override void OnAddEvent() => Listen<T>(featureWidget.UpdateData);
}

public sealed class UpdateGameCompleteListener(FeatureWidget featureWidget)
    : WidgetEventListener<UpdateGameCompleteEventArgs>(featureWidget);

public sealed class ValidateTutorialCompleteListener(FeatureWidget featureWidget)
    : WidgetEventListener<ValidateTutorialCompleteEventArgs>(featureWidget);
