/*
 * Compares the language files with each other, with no language as the master. The parsed lines
 * are checked key by key for number, emptiness and placeholders; the raw lines are then read again
 * to find those without a key.
 */
using System.Text.RegularExpressions;

namespace Torvanel.Game.Tests;

/// <summary>Every language has the same keys, each once, with the same placeholders.</summary>
public sealed class LanguagesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        // A lookup keeps repeated keys and gives an empty group for a missing one, so the count
        // below catches both; a dictionary would throw instead.
        var languages = Localization.Languages.ToDictionary(
            name => name, name => Localization.ReadFile(name).ToLookup(line => line.Key, line => line.Text));

        foreach (string key in languages.Values.SelectMany(texts => texts.Select(text => text.Key)).Distinct())
        {
            foreach (var (name, texts) in languages)
            {
                report.Require(texts[key].Count() == 1, $"{name} has the text \"{key}\" {texts[key].Count()} times.");
                report.Require(!texts[key].Contains(""), $"{name} has an empty text \"{key}\".");
            }

            var placeholders = languages.Values.SelectMany(texts => texts[key]).Select(Placeholders);
            report.Require(placeholders.Distinct().Count() == 1, $"The languages differ in the placeholders of \"{key}\".");
        }

        foreach (string name in languages.Keys)
        {
            foreach (string line in Platform.Content.Read("text/" + name)!.Split('\n', StringSplitOptions.TrimEntries))
                report.Require(line is "" or ['#', ..] || line.Contains('='), $"{name} has a line without a key: {line}");
        }
    }

    /// <summary>
    /// Order and repeats are dropped, because a translation may move or reuse a placeholder: "{1}
    /// of {0}, {0}" gives "{0}{1}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Distinct().Order());
}
