using System.Text.RegularExpressions;

namespace Gravewall.Playtest.Checks;

// What is still in the making. Whoever makes a thing takes its line out; with the last line this file goes.
public sealed partial class ContentAudit
{
    private static readonly string[] Awaited =
    [
        "^template .*, named by POOL_PREF",


    ];

    static partial void Excuse(Finding finding, ref bool isExcused) =>
        isExcused = Awaited.Any(pattern => Regex.IsMatch(finding.ToString(), pattern));
}
