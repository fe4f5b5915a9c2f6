namespace Com.Ondrel.View.Home;

/// <summary>One layer of the home screen. It starts the widgets that it carries, which then run by themselves.</summary>
public abstract class Panel : Widget
{
    protected override void OnInit() => this.InitParts();
}
