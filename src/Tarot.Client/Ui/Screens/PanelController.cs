namespace MotraGameDK.Runtime.UI;

/// <summary>A screen of the panel layer.</summary>
public abstract class PanelController<TProps> : UIScreenController<TProps>, IPanelController
    where TProps : class, IPanelProperties, new()
{
    public PanelPriority Priority => Properties.Priority;
}

/// <inheritdoc/>
public class PanelController : PanelController<PanelProperties>;
