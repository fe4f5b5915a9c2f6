/*
 * Runs several sliding labels as one ticker, all drawing their texts from one counter. Call
 * SetKeys, then Init, then PlayFx: Init already takes the first label's text, and a label without
 * its loop ignores play.
 */
namespace Com.Ondrel.Utils.Fx;

/// <summary>A ticker: labels that take turns to show a list of texts.</summary>
public sealed class LabelFxController(params EnhancedVerticalLabelSlideFx[] fxComponents) : Component
{
    private readonly LabelContentCounter _counter = new();

    public void SetKeys(IReadOnlyList<string> keys) => _counter.SetContent(keys);

    public void Init() => Array.ForEach(fxComponents, fx => fx.Init(_counter));

    public void PlayFx(bool isRestart) => Array.ForEach(fxComponents, isRestart ? fx => fx.Restart() : fx => fx.Play());

    public void StopFx() => Array.ForEach(fxComponents, fx => fx.Stop());

    public void ActivateFx(bool isActive) => Array.ForEach(fxComponents, fx => fx.Node.Active = isActive);
}
