/*
 * Converts colours to hue, saturation and brightness and back, so that each can be changed
 * separately. FromColor and GetColor both divide the colour circle into six sectors of 60 degrees,
 * and the setters clamp whatever they are given.
 */
namespace Com.Ondrel.Helper;

public static partial class MotraHelper
{
    /// <summary>A colour by hue, in degrees, saturation and brightness.</summary>
    public record struct HSV
    {
        public float Hue
        {
            readonly get;
            // Clamped, not wrapped: 370 becomes 360, not 10.
            set => field = Math.Clamp(value, 0, 360);
        }

        public float Saturation
        {
            readonly get;
            set => field = Math.Clamp(value, 0, 1);
        }

        public float Value
        {
            readonly get;
            set => field = Math.Clamp(value, 0, 1);
        }

        /// <summary>
        /// Starts at 0, so a value built without it is transparent.
        /// </summary>
        public float Alpha
        {
            readonly get;
            set => field = Math.Clamp(value, 0, 1);
        }

        public static HSV FromColor(Color color)
        {
            var (red, green, blue, alpha) = color;
            var max = Math.Max(red, Math.Max(green, blue));
            var spread = max - Math.Min(red, Math.Min(green, blue));
            // A grey has no hue, and going on would divide by zero; black leaves here too.
            if (spread == 0)
                return new() { Value = max, Alpha = alpha };

            var sector =
                max == red ? (green - blue) / spread
                : max == green ? 2 + (blue - red) / spread
                : 4 + (red - green) / spread;
            // Adding 6 before the remainder lifts a negative sector: red 1, green 0, blue 0.5
            // gives -0.5, then 5.5, so 330 degrees.
            return new()
            {
                Hue = (sector + 6) % 6 * 60,
                Saturation = spread / max,
                Value = max,
                Alpha = alpha,
            };
        }

        public readonly Color GetColor()
        {
            var (sector, within) = ((int)(Hue / 60), Hue / 60 % 1);
            var low = Value * (1 - Saturation);
            var falling = Value * (1 - Saturation * within);
            var rising = Value * (1 - Saturation * (1 - within));
            // The remainder brings a hue of 360, sector 6, back to red at sector 0.
            return (sector % 6) switch
            {
                0 => new(Value, rising, low, Alpha),
                1 => new(falling, Value, low, Alpha),
                2 => new(low, Value, rising, Alpha),
                3 => new(low, falling, Value, Alpha),
                4 => new(rising, low, Value, Alpha),
                _ => new(Value, low, falling, Alpha),
            };
        }
    }
}
