namespace Com.Ondrel.View.InGame;

/// <summary>The sheet of the last round's score, as the top-right bar knows it.</summary>
public abstract class EndRoundPanel : TableView
{
    public static EndRoundPanel? Instance { get; private set; }

    /// <summary>A round has ended and its record can be shown.</summary>
    public abstract bool Available { get; }

    public abstract void Show();

    public abstract void Hide();

    protected override void OnInit()
    {
        base.OnInit();
        Instance = this;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (Instance == this)
            Instance = null;
    }
}
