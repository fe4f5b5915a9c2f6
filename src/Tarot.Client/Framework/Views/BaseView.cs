namespace Com.Ondrel.View;

/// <summary>The base of every view: a template, one injection, paired event hooks and texts that follow the language.</summary>
public abstract class BaseView : BusComponent
{
    private bool _initialized;
    private bool _addEvent;
    private EventSubscriptions? _addedEvents;

    private protected override EventSubscriptions Subscriptions =>
        _addEvent ? _addedEvents ??= new() : base.Subscriptions;

    /// <summary>Injects the view and runs <see cref="OnInit"/>; only the first call does anything.</summary>
    public void Init()
    {
        if (_initialized || Node.IsDestroyed)
            return;
        GlobalManager.Container.Inject(this);
        _initialized = true;
        // A view initialised while hidden can be destroyed without ever being created, and so without a teardown.
        Destroyed.Register(RemoveEvent);
        OnInit();
        OnChangeLanguage();
    }

    /// <summary>The view's template. It is built as soon as the view has a node, and fills that node.</summary>
    protected virtual Node? Build() => null;

    protected virtual void OnInit() { }

    /// <summary>Where the view subscribes. What it hears through <c>Listen</c> is dropped for it.</summary>
    protected virtual void OnAddEvent() { }

    protected virtual void OnRemoveEvent() { }

    /// <summary>Sets the translated texts. It also runs before <see cref="Init"/>, when nothing is injected yet.</summary>
    protected virtual void OnChangeLanguage() { }

    protected void AddEvent()
    {
        if (_addEvent)
            return;
        _addEvent = true;
        OnAddEvent();
    }

    protected void RemoveEvent()
    {
        if (!_addEvent)
            return;
        _addEvent = false;
        _addedEvents?.Clear();
        OnRemoveEvent();
    }

    protected bool IsNullOrDestroyed() => IsDestroyed || AttachedNode is { IsDestroyed: true };

    protected override void OnAttach()
    {
        if (Build() is { } template)
            Node.AddChild(template.Fill());
    }

    protected override void OnActivate()
    {
        OnChangeLanguage();
        GlobalManager.languageManager?.ChangeLanguageHandler += FollowLanguage;
    }

    protected override void OnDeactivate() => GlobalManager.languageManager?.ChangeLanguageHandler -= FollowLanguage;

    protected override void OnTeardown()
    {
        _initialized = false;
        RemoveEvent();
        base.OnTeardown();
    }

    private void FollowLanguage(object? sender, EventArgs e) => EngineLog.Guard(OnChangeLanguage);
}
