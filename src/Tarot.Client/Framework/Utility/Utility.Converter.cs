/*
 * Turns pixels into physical lengths and back, and bytes into values and back. The lengths all
 * pass through one density, which has to be set before the first conversion. Numbers are read in
 * the machine's own byte order, while strings are UTF-8 whatever the machine.
 */
using System.Text;

namespace GameDK;

public static partial class Utility
{
    /// <summary>Converts bytes and screen units.</summary>
    public static class Converter
    {
        private const float InchesToCentimeters = 2.54f;
        private const float CentimetersToInches = 0.39370078f;

        public static bool IsLittleEndian => BitConverter.IsLittleEndian;
        public static float ScreenDpi { get; set; }

        /// <summary>
        /// Zero, negative and NaN densities all fail the comparison, so no conversion divides by
        /// them.
        /// </summary>
        private static float Dpi =>
            ScreenDpi > 0 ? ScreenDpi : throw new GameDKException("You must set screen DPI first.");

        /// <summary>
        /// At 96 dots per inch, 192 pixels are 2 inches, or 5.08 centimetres.
        /// </summary>
        public static float GetCentimetersFromPixels(float pixels) => pixels * InchesToCentimeters / Dpi;

        public static float GetPixelsFromCentimeters(float centimeters) => centimeters * CentimetersToInches * Dpi;

        public static float GetInchesFromPixels(float pixels) => pixels / Dpi;

        public static float GetPixelsFromInches(float inches) => inches * Dpi;

        public static byte[] GetBytes(bool value) => BitConverter.GetBytes(value);

        public static void GetBytes(bool value, byte[] buffer, int startIndex = 0)
        {
            // The cast turns a negative index into a huge one, so a single comparison covers both
            // ends; an empty buffer refuses every index.
            if ((uint)startIndex >= Require(buffer, "Buffer").Length)
                throw new GameDKException("Start index is invalid.");
            buffer[startIndex] = Convert.ToByte(value);
        }

        /// <summary>
        /// Carries neither length nor terminator, so a reader must know where the text ends.
        /// </summary>
        public static byte[] GetBytes(string value) => Encoding.UTF8.GetBytes(value);

        public static string GetString(byte[] bytes) => Encoding.UTF8.GetString(Require(bytes, "Value"));

        /// <summary>
        /// The length counts bytes, not characters; a range that cuts through a multi-byte
        /// character decodes to replacement characters.
        /// </summary>
        public static string GetString(byte[] bytes, int startIndex, int length) =>
            Encoding.UTF8.GetString(Require(bytes, "Value"), startIndex, length);

        public static bool GetBoolean(byte[] bytes, int startIndex = 0) => BitConverter.ToBoolean(bytes, startIndex);

        /// <summary>
        /// Reads two bytes as one UTF-16 unit, unlike the strings above.
        /// </summary>
        public static char GetChar(byte[] bytes, int startIndex = 0) => BitConverter.ToChar(bytes, startIndex);

        public static short GetInt16(byte[] bytes, int startIndex = 0) => BitConverter.ToInt16(bytes, startIndex);

        public static ushort GetUInt16(byte[] bytes, int startIndex = 0) => BitConverter.ToUInt16(bytes, startIndex);

        /// <summary>
        /// The bytes 1, 0, 0, 0 read as 1 on a little-endian machine and as 16777216 on a
        /// big-endian one.
        /// </summary>
        public static int GetInt32(byte[] bytes, int startIndex = 0) => BitConverter.ToInt32(bytes, startIndex);

        public static uint GetUInt32(byte[] bytes, int startIndex = 0) => BitConverter.ToUInt32(bytes, startIndex);

        public static long GetInt64(byte[] bytes, int startIndex = 0) => BitConverter.ToInt64(bytes, startIndex);

        public static ulong GetUInt64(byte[] bytes, int startIndex = 0) => BitConverter.ToUInt64(bytes, startIndex);

        public static float GetSingle(byte[] bytes, int startIndex = 0) => BitConverter.ToSingle(bytes, startIndex);

        public static double GetDouble(byte[] bytes, int startIndex = 0) => BitConverter.ToDouble(bytes, startIndex);
    }
}
