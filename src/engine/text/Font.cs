using System.Buffers.Binary;
using System.Text;

namespace Muster.Engine;

/// <summary>
/// The measurements of a TrueType or OpenType font, read from its own tables so that text is laid out without a window.
/// </summary>
public sealed class Font
{
    readonly Dictionary<int, float> advances = [];

    /// <exception cref="AssetException">The file is no font, or one of its tables is damaged.</exception>
    public Font(string path, ReadOnlySpan<byte> file)
    {
        Path = path;
        string table = "";
        try
        {
            table = "head";
            float unitsPerEm = U16(Table(file, "head"u8), 18);
            table = "hhea";
            int metricCount = U16(Table(file, "hhea"u8), 34);
            table = "hmtx";
            var metrics = Table(file, "hmtx"u8);
            if (unitsPerEm == 0 || metricCount == 0 || metrics.Length < 4 * metricCount)
                throw new AssetException(Path, "hmtx", "does not match the size of an em or the count of its glyphs");

            table = "cmap";
            foreach (var (codePoint, glyph) in ReadCharacterMap(Table(file, "cmap"u8)))
            {
                // Glyphs past the end of the list share its last advance; glyph 0 is the box of a missing character.
                if (glyph != 0)
                    advances[codePoint] = U16(metrics, 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
            }

            // The shapes are drawn from tables that are not read here; a file cut short past the measurements lacks them.
            for (int i = 0; i < U16(file, 4); i++)
            {
                var record = file[(12 + 16 * i)..];
                table = Encoding.ASCII.GetString(record[..4]);
                _ = file.Slice(I32(record, 8), I32(record, 12));
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            // Every read checks its bounds; one that fails has met an offset or a length that leads out of the data.
            throw new AssetException(Path, table, "is cut short or points outside the file");
        }
    }

    /// <summary>The file, relative to the assets folder.</summary>
    public string Path { get; }

    /// <summary>How far a character moves the pen, in ems; false when the font lacks it.</summary>
    public bool TryGetAdvance(int codePoint, out float advance) => advances.TryGetValue(codePoint, out advance);

    ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (int i = 0; i < U16(file, 4); i++)
        {
            var record = file[(12 + 16 * i)..];
            if (record.StartsWith(tag))
                return file.Slice(I32(record, 8), I32(record, 12));
        }
        throw new AssetException(Path, Encoding.ASCII.GetString(tag), "the font has no such table");
    }

    /// <summary>Reads the segmented map (format 4), which covers every character below U+10000.</summary>
    List<(int CodePoint, int Glyph)> ReadCharacterMap(ReadOnlySpan<byte> cmap)
    {
        for (int i = 0; i < U16(cmap, 2); i++)
        {
            var map = cmap[I32(cmap, 8 + 8 * i)..];
            if (U16(map, 0) == 4)
                return ReadSegments(map);
        }
        throw new AssetException(Path, "cmap", "has no segmented Unicode map");
    }

    List<(int CodePoint, int Glyph)> ReadSegments(ReadOnlySpan<byte> map)
    {
        List<(int, int)> glyphs = [];
        int arrayLength = U16(map, 6);
        for (int segment = 0, previous = -1; segment < arrayLength; segment += 2)
        {
            int last = Math.Min(U16(map, 14 + segment), 0xFFFE);
            int first = U16(map, 16 + arrayLength + segment);

            // Segments come in order and apart, which also keeps a damaged map from listing billions of characters.
            if (first <= previous)
                throw new AssetException(Path, "cmap", "has segments out of order");
            previous = Math.Max(previous, last);
            int delta = U16(map, 16 + 2 * arrayLength + segment);
            int rangeAt = 16 + 3 * arrayLength + segment;
            int range = U16(map, rangeAt);
            for (int codePoint = first; codePoint <= last; codePoint++)
            {
                int glyph = range == 0 ? codePoint : U16(map, rangeAt + range + 2 * (codePoint - first));
                if (glyph != 0)
                    glyphs.Add((codePoint, (glyph + delta) & 0xFFFF));
            }
        }
        return glyphs;
    }

    static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    static int I32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt32BigEndian(data[at..]);
}
