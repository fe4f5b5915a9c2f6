namespace Com.Ondrel.WebService.Auth;

/// <summary>What every sign-in says about the device.</summary>
public sealed record SignInDevice(string UUID, int Store, string DeviceOS, int Platform);
