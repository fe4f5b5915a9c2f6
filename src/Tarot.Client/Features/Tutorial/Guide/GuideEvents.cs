namespace GameLogic.Tutorial.Guide;

/// <summary>The script of the first game asks for a bubble.</summary>
public sealed class CreateTutorialGuideEventArgs : GameEventArgs<CreateTutorialGuideEventArgs>
{
    public int Command { get; private set; }

    /// <summary>Carried with the command; nothing reads it.</summary>
    public string? Data { get; private set; }

    public static CreateTutorialGuideEventArgs Create(int command, string? data = null) =>
        Pooled((command, data), (e, v) => (e.Command, e.Data) = v);
}

/// <summary>A bubble has served: the player acted, or its time ran out.</summary>
public sealed class CompleteTutorialGuideEventArgs : GameEventArgs<CompleteTutorialGuideEventArgs>
{
    public int Command { get; private set; }

    public static CompleteTutorialGuideEventArgs Create(int command) => Pooled(command, (e, v) => e.Command = v);
}

/// <summary>A bubble for the overlay of the table.</summary>
public sealed class SendTutorialGuideEventArgs : GameEventArgs<SendTutorialGuideEventArgs>
{
    public GuideViewSettings? ViewSettings { get; private set; }

    public static SendTutorialGuideEventArgs Create(GuideViewSettings viewSettings) =>
        Pooled(viewSettings, (e, v) => e.ViewSettings = v);
}

/// <summary>The seats' clocks must stand still while the guide speaks.</summary>
public sealed class PauseTutorialGuideEventArgs : SignalEventArgs<PauseTutorialGuideEventArgs>;

/// <summary>The seats' clocks run again.</summary>
public sealed class ResumeTutorialGuideEventArgs : SignalEventArgs<ResumeTutorialGuideEventArgs>;

/// <summary>Every bubble of the table is dropped.</summary>
public sealed class ResetTutorialGuideEventArgs : SignalEventArgs<ResetTutorialGuideEventArgs>;

/// <summary>The player used what a bubble of the home screen points at.</summary>
public sealed class CompleteTutorialMenuGuideEventArgs : GameEventArgs<CompleteTutorialMenuGuideEventArgs>
{
    public int Stage { get; private set; }
    public int GuideId { get; private set; }

    public static CompleteTutorialMenuGuideEventArgs Create(int stage, int guideId) =>
        Pooled((stage, guideId), (e, v) => (e.Stage, e.GuideId) = v);
}

/// <summary>The player touched a feature that the tutorial still locks.</summary>
public sealed class SelectTutorialLockedFeatureEventArgs : GameEventArgs<SelectTutorialLockedFeatureEventArgs>
{
    public int GamesPlayed { get; private set; }

    public static SelectTutorialLockedFeatureEventArgs Create(int gamesPlayed) =>
        Pooled(gamesPlayed, (e, v) => e.GamesPlayed = v);
}
