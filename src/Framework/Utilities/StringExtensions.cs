/*
 * Turns numbers into display text and keeps no state. Prices are divided by a power of a thousand,
 * durations are cut to whole hours and minutes, and Roman numerals are built by repeated
 * subtraction.
 */
using System.Globalization;
using System.Text;

namespace Velto.Framework;

/// <summary>Prices, times and numerals as text.</summary>
public static class StringExtensions
{
    private static readonly string[] Magnitudes = ["", "K", "M", "B", "T", "Q", ""];

    /// <summary>
    /// Must stay in descending order, because IntToRoman takes each symbol as often as it fits:
    /// 1994 gives M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Symbol)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>999 stays 999; 1500 becomes 1.50K.</summary>
    public static string GetFormatedPrice(this long value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (value < 1000) return digits;
        // 1234567 has 7 digits, so (7 - 1) / 3 = 2 and the text is 1.23M. Negative values have
        // returned already, so no minus sign is counted.
        var thousands = (digits.Length - 1) / 3;
        return ((float)(value / Math.Pow(1000, thousands))).ToString("F2", CultureInfo.InvariantCulture) + Magnitudes[thousands];
    }

    public static string GetFormatedPrice(this int value) => GetFormatedPrice((long)value);

    public static string GetTime(float seconds) => $"{(int)(seconds / 3600)}H {(int)(seconds % 3600 / 60)}M";

    public static string IntToRoman(int value)
    {
        var text = new StringBuilder();
        foreach (var numeral in Numerals)
        {
            for (; value >= numeral.Value; value -= numeral.Value) text.Append(numeral.Symbol);
        }
        return text.ToString();
    }
}
