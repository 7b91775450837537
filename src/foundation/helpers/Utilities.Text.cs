using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Foundation;

public static partial class Utilities
{
    public static char CharToLower(char letter) => char.IsAsciiLetterUpper(letter) ? char.ToLowerInvariant(letter) : letter;

    /// <summary>Splits at every line feed and delimiter; quotes mean nothing here (see <see cref="CSVReader"/>).</summary>
    public static List<string[]> ParseCSVFile(string fileContents, char delimiter) =>
        [.. fileContents.Split('\n').Select(line => line.Split(delimiter))];

    public static string CalculateMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Seconds as "mm:ss".</summary>
    public static string FormatTimer(float elapsedTime)
    {
        int minutes = (int)MathF.Floor(elapsedTime / 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{(int)elapsedTime - 60 * minutes:00}");
    }

    /// <summary>A scramble that is its own inverse. It hides text from a glance and protects nothing.</summary>
    public static string EncryptDecrypt(string inText, int key) => new([.. inText.Select(letter => (char)(letter ^ key))]);
}
