/*
 * Puts spaces between words, keeping a run of capitals together: "HTTPServerName" becomes "HTTP
 * ServerName", then "HTTP Server Name".
 */
using System.Text.RegularExpressions;

namespace Marnook.Utils;

/// <summary>Turns identifiers into words.</summary>
public static class StringExtensions
{
    public static string SplitCamelCase(this string str) =>
        Regex.Replace(Regex.Replace(str, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2"), @"(\p{Ll})(\P{Ll})", "$1 $2");
}
