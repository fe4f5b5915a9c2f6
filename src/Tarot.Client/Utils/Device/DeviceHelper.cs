using System.Runtime.InteropServices;

namespace Com.Ondrel.Helper;

/// <summary>Describes the device in the terms that the servers know. The window stands for its screen.</summary>
public static class DeviceHelper
{
    /// <summary>The family of clients that the servers count this one in.</summary>
    public const string PlatformName = "Android";

    /// <summary>The system that really runs the game, for the error log, where a reader must know which build failed.</summary>
    public static string RunningPlatform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;

    private const float Dpi = 160;
    private const float LargestPhoneInches = 6.5f;
    private const float SmallestTabletInches = 7;

    private static float Diagonal =>
        DeviceDiagonalSizeInInches(Stage.Current.PixelSize.Width, Stage.Current.PixelSize.Height, Dpi);

    public static int GetPlatform() => 1;

    public static string GetDeviceOS()
    {
        var (width, height) = Stage.Current.PixelSize;
        var (longer, shorter) = (Math.Max(width, height), Math.Min(width, height));
        var isTablet = Diagonal > LargestPhoneInches && (shorter == 0 ? 0 : longer / shorter) < 2;
        return $"{(isTablet ? "Tablet" : "Mobile")} {PlatformName} {GetSDKLevel()}";
    }

    /// <summary>
    /// The release of the system that really runs the game, as a bare version such as 6.8: the servers need no more, and
    /// the system's full description names its build.
    /// </summary>
    public static string GetSDKLevel() => Environment.OSVersion.Version.ToString(2);

    public static bool IsIphoneX() => false;

    public static bool Is4inchPhone() => false;

    public static bool IsTablet() => Diagonal >= SmallestTabletInches;

    public static float DeviceDiagonalSizeInInches(float width, float height, float dpi) =>
        float.Hypot(width, height) / dpi;
}
