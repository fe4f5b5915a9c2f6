using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Holds a feature, and shows, fades or hides it as the tutorial goes on.</summary>
public class FeatureWidget(Node face, FeatureStageStatus featureStageStatus) : BaseView
{
    public bool Active => Display.Active;

    protected WidgetDisplay Display { get; } = new(face);

    /// <summary>A feature with nothing to offer is hidden, whatever the tutorial says.</summary>
    protected virtual bool HasOffer => true;

    public void UpdateData() => Evaluate().Forget();

    public virtual void Show() => Display.Show();

    public void Fade() => Display.Fade();

    public void Hide() => Display.Hide();

    protected override Node Build()
    {
        Node.Sized(face.Width, face.Height)
            .With(Display)
            .With(featureStageStatus)
            .With(new UpdateGameCompleteListener(this))
            .With(new ValidateTutorialCompleteListener(this));
        return face;
    }

    protected override void OnInit()
    {
        this.InitParts();
        UpdateData();
    }

    /// <summary>The tutorial says nothing of the feature.</summary>
    protected virtual void LoadStatusFailure() => Show();

    private async Task Evaluate()
    {
        var (cancelled, row) = await featureStageStatus.Get();
        if (cancelled)
            return;
        if (!HasOffer || row is { Status: FeatureStatus.Hide })
            Hide();
        else if (row is null)
            LoadStatusFailure();
        else if (row.Status == FeatureStatus.Show)
            Show();
        else if (row.Status == FeatureStatus.Fade)
            Fade();
    }
}
