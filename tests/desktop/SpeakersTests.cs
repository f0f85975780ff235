/*
 * Feeds HasSoundCard listings as text, so no audio hardware is needed: an entry with a card number
 * counts, while null or the no soundcards line does not.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class SpeakersTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("--- no soundcards ---\n", false)]
    [InlineData(" 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n                      HDA Intel PCH at 0xf7f10000 irq 30\n", true)]
    [InlineData(" 1 [Device         ]: USB-Audio - USB Audio Device\n", true)]
    public void Only_a_listed_card_counts_as_a_sound_device(string? cards, bool has) =>
        Assert.Equal(has, Speakers.HasSoundCard(cards));
}
