namespace Com.Ondrel.View.Home;

/// <summary>Fits its node into what an advert banner leaves of the screen.</summary>
public sealed class AdsArea : SceneComponent
{
    private static Vector2 Screen => Stage.Current.Root.Size;

    public static Rect GetAdsArea(float height) => new(default, Screen with { Y = Screen.Y - height });

    public void Refresh(float height) => ApplySafeArea(GetAdsArea(height));

    public void ApplySafeArea(Rect area)
    {
        var (min, max) = (area.Min / Screen, area.Max / Screen);
        if (Screen is { X: > 0, Y: > 0 } && Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
            Node.SetAnchors(min, max);
    }
}
