namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>Which calendar the player follows.</summary>
public enum DailyLoginType
{
    NewPlayer = 1,
    RoutinePlayer = 2,
}
