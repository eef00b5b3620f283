using System.Globalization;

namespace Vantor.Parsing;

/// <summary>The letters of a word as regular expressions count them (\w), for scanners that stand in for one.</summary>
public static class WordLetters
{
    public static bool Includes(char letter) =>
        char.GetUnicodeCategory(letter)
            is UnicodeCategory.UppercaseLetter
                or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter
                or UnicodeCategory.OtherLetter
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.DecimalDigitNumber
                or UnicodeCategory.ConnectorPunctuation
        // The joiners, which a word boundary counts as letters.
        || letter is '\u200C' or '\u200D';
}
