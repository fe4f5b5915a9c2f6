namespace Com.Ondrel.WebService.Tutorial;

/// <summary>The tutorial's stages, each the number of its practice game.</summary>
public static class TutorialStage
{
    public const int First = 1;
    public const int Second = 2;
    public const int Third = 3;
    public const int Final = 4;
}

/// <summary>Where a player stands before the first stage.</summary>
public static class TutorialPlayerStage
{
    public const int New = 0;
}
