namespace Com.Ondrel.WebService.Core;

/// <summary>A feature's web-service manager: initialised at sign-in, disposed when the session ends.</summary>
public interface IWSModule
{
    bool Initialized { get; }
    void Initialize();
    void Dispose();
}
