/*
 * Checks the forbidden word filter, whose list is registered as a text asset by each test.
 */
using Tavik;

namespace Tests.GameTests;

public class ForbiddenWordTests : GameTestBase
{
    [GameFact]
    public void WordsAreFoundInsideATextWhateverItsCaseAndSpaces()
    {
        // The list mixes a comment line, a blank line, a word with spaces, a repeated word and a
        // blank entry. If the blank entry were kept as a word, it would be found in every text.
        Register("-- A comment\r\n\r\nabc、d e f、 、abc\r\n");

        Assert.True(ForbiddenWords.isForbidden("xxDEFyy"));
        Assert.True(ForbiddenWords.isForbidden("d e f"));
        Assert.False(ForbiddenWords.isForbidden(""));
        // Spaces are ignored when matching, but other characters such as hyphens still separate
        // letters.
        Assert.False(ForbiddenWords.isForbidden("d-e-f"));
        Assert.Equal("Player", ForbiddenWords.CheckedName("abc1", "Player"));
        Assert.Equal("ab-c1", ForbiddenWords.CheckedName("ab-c1", "Player"));
    }

    [GameFact]
    public void AMissingOrEmptyListForbidsNothingAndIsReadAgain()
    {
        StartEngine();
        Assert.False(ForbiddenWords.isForbidden("abc"));

        Register("-- only a comment");
        Assert.False(ForbiddenWords.isForbidden("abc"));
        // An empty result must not be remembered, or this later list would never be read.
        Register("abc");
        Assert.True(ForbiddenWords.isForbidden("xabcx"));
    }

    private void Register(string text)
    {
        StartEngine();
        Assets.Register("ForbiddenWords", () => text);
    }
}
