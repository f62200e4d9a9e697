/*
 * Builds the validators from small constant pieces and maps each input type to one of them. The
 * pieces join into patterns anchored at both ends, so a match inside a longer text does not count.
 * GetValidity asks ValidatorOf for the pattern that fits the field's type.
 */
using System.Text.RegularExpressions;

public sealed partial class InputValidatorHelper
{
    // Without backtracking, the time taken grows only with the text's length, however hostile the text.
    private const RegexOptions Options =
        RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture | RegexOptions.NonBacktracking;

    private const string Wide = @"\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF";
    private const string Atom = @"[a-z\d!#$%&'*+\-/=?^_`{|}~" + Wide + "]+";
    private const string Blank = @"(([ \t]*\r\n)?[ \t]+)?";
    private const string QuotedText = $@"[\x01-\x08\x0b\x0c\x0e-\x1f\x7f\x21\x23-\x5b\x5d-\x7e{Wide}]";
    private const string QuotedPair = $@"\\[\x01-\x09\x0b-\x7f{Wide}]";
    private const string LocalPart = $@"({Atom}(\.{Atom})*|""({Blank}({QuotedText}|{QuotedPair}))*{Blank}"")";
    private const string Inner = $@"[a-z\d\-._~{Wide}]*";
    private const string DomainLabel = $@"[a-z\d{Wide}]({Inner}[a-z\d{Wide}])?";
    private const string TopLevelDomain = $"[a-z{Wide}]({Inner}[a-z{Wide}])?";

    private const string Gap = @"[\s*\-]";
    /// <summary>
    /// Plain strings, because in an interpolated one the braces would mark a value to insert and
    /// vanish from the pattern.
    /// </summary>
    private const string Two = "[0-9]{2}";
    private const string Three = "[0-9]{3}";
    private const string Four = "[0-9]{4}";
    private const string Prefix = @"(\+61[1-9]?|\(?0\)?[1-9]|\(?0[1-9]\)?)";
    /// <summary>
    /// Groups of three need a gap before each, groups of four do not, so ten digits run together
    /// are read as a prefix of two, then four and four.
    /// </summary>
    private const string Subscriber = $"{Prefix}({Gap}{Three}{Gap}{Three}{Gap}{Three}|{Gap}?{Four}{Gap}?{Four})";
    private const string Service = $"1{Gap}?(800|900|902|3{Two}){Gap}?{Three}{Gap}?{Three}";
    private const string ShortService = $"13([0-9]{Gap}?{Three}|{Gap}{Two}{Gap}{Two})";

    /// <summary>
    /// At least one label and a dot must precede the last part, so a domain of a single word fails.
    /// </summary>
    private static readonly Regex mailValidator = new($@"^{LocalPart}@({DomainLabel}\.)+{TopLevelDomain}\.?$", Options);
    private static readonly Regex auPhoneValidator = new($"^({Subscriber}|{Service}|{ShortService})$", Options);
    private static readonly Regex mobilePhoneValidator = new($"^{Subscriber}$", Options);
    private static readonly Regex postcodeValidator = new($"^[2-7]{Three}$", Options);

    /// <summary>
    /// Null, for a value outside the enumeration, makes GetValidity keep its last result.
    /// </summary>
    private static Regex? ValidatorOf(InputType type) =>
        type switch
        {
            InputType.Email => mailValidator,
            InputType.AUPhone => auPhoneValidator,
            InputType.Postcode => postcodeValidator,
            InputType.MobilePhone => mobilePhoneValidator,
            _ => null,
        };
}
