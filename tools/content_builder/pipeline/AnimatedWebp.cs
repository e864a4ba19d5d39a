/*
 * Assembles the animation byte by byte, without decoding a picture. Join cuts the image chunk out
 * of each still, wraps it in a frame chunk, and puts the frames after the canvas and animation
 * headers. The outer RIFF chunk and the nested ones all go through one helper, which writes tag,
 * length and padding.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Joins still WebP pictures of one size into an animation that plays once; Skia only writes stills.</summary>
public static class AnimatedWebp
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const byte IsAnimated = 0x02;
    private const byte ReplacesCanvas = 0x02;

    public static byte[] Join(IEnumerable<byte[]> stills, int width, int height, int frameMilliseconds)
    {
        // WebP stores each side less one, so a width of 700 becomes 699, written low byte first as
        // BB 02 00.
        byte[] size = [.. uint24(width - 1), .. uint24(height - 1)];
        // A frame starts at the canvas corner, fills it and replaces its pixels without blending,
        // so the previous frame can't show through transparent parts.
        byte[] frameHeader = [.. uint24(0), .. uint24(0), .. size, .. uint24(frameMilliseconds), ReplacesCanvas];
        byte[] blackAndOneLoop = [0, 0, 0, 255, 1, 0];
        return chunk(
            "RIFF",
            [
                .. "WEBP"u8,
                .. chunk("VP8X", [IsAnimated, 0, 0, 0, .. size]),
                .. chunk("ANIM", blackAndOneLoop),
                .. stills.SelectMany(still => chunk("ANMF", [.. frameHeader, .. imageChunk(still)])),
            ]
        );
    }

    /// <summary>
    /// Steps over other chunks until the lossy "VP8 " one, which the still must contain.
    /// </summary>
    private static byte[] imageChunk(byte[] still)
    {
        var rest = still.AsSpan(FileHeaderSize);
        while (true)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // Chunks are padded to even length: 5 bytes of payload take 8 + 5 + 1 = 14.
            var whole = ChunkHeaderSize + length + length % 2;
            if (rest.StartsWith("VP8 "u8))
                return rest[..whole].ToArray();
            rest = rest[whole..];
        }
    }

    private static byte[] chunk(string tag, byte[] payload)
    {
        var bytes = new byte[ChunkHeaderSize + payload.Length + payload.Length % 2];
        Encoding.ASCII.GetBytes(tag, bytes);
        // The length leaves out the header and the padding byte, as readers expect.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), payload.Length);
        payload.CopyTo(bytes, ChunkHeaderSize);
        return bytes;
    }

    private static byte[] uint24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
