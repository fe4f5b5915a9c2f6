namespace MotraGameDK.Runtime.UI;

/// <summary>A frame's template and the templates of its screens; a screen's id is the name of its node.</summary>
public sealed record UISettings(
    Func<UIFrame> TemplateUIPrefab,
    IReadOnlyList<Func<Node>> ScreensToRegister,
    bool DeactivateScreenGOs = true
)
{
    public UIFrame CreateUIInstance(bool instanceAndRegisterScreens = true)
    {
        var frame = Stage.Current.Root.AddChild(TemplateUIPrefab().Fill());
        if (instanceAndRegisterScreens)
            foreach (var template in ScreensToRegister)
                Register(frame, template());
        return frame;
    }

    private void Register(UIFrame frame, Node screen)
    {
        if (screen.Get<IUIScreenController>() is not { } controller)
        {
            EngineLog.Error($"[UIConfig] Screen doesn't contain a ScreenController! Skipping {screen.Name}");
            return;
        }
        frame.RegisterScreen(screen.Name, controller, screen);
        if (DeactivateScreenGOs)
            screen.Active = false;
    }
}

/// <summary>Screens that are put on the stage without a frame.</summary>
public sealed record UILegacySettings(IReadOnlyList<Func<Node>> Screens)
{
    public void CreateUIInstance()
    {
        foreach (var template in Screens)
            Stage.Current.Root.AddChild(template());
    }
}
