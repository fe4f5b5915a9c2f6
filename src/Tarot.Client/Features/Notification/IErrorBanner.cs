namespace GameLogic.Notification;

/// <summary>The shell's banner for short error messages.</summary>
public interface IErrorBanner
{
    void AddMessage(string message);
}
