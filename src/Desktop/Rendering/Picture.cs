/*
 * Wraps pixels that were read back and writes them as an RGB PNG without alpha. SavePng writes the
 * signature and three chunks; CompressRows supplies the image data, and WriteChunk frames each
 * chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Desktop.Rendering;

/// <summary>Pixels that were read back, in rows from the bottom up.</summary>
public sealed class Picture(int width, int height, PackedColor[] pixels)
{
    private const int Channels = 3;

    public int Width => width;

    public int Height => height;

    /// <summary>Counted from the lower left corner.</summary>
    public PackedColor this[int x, int y] => pixels[y * width + x];

    public void SavePng(string path)
    {
        const byte BitsPerChannel = 8, RgbColorType = 2;
        // The first eight bytes are room for width and height; the last three choose the standard
        // compression and filtering, and no interlacing.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, BitsPerChannel, RgbColorType, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(sizeof(int)), height);

        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\u001A\n"u8]);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, CompressRows());
        WriteChunk(file, "IEND"u8, []);
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] chunk = [0, 0, 0, 0, .. kind, .. data, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        // The checksum covers the kind and the data but not the length, and the length counts the
        // data alone.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^sizeof(uint)), Checksum(chunk.AsSpan(sizeof(int)..^sizeof(uint))));
        file.Write(chunk);
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        const uint Crc32Polynomial = 0xEDB88320;
        uint sum = uint.MaxValue;
        foreach (byte next in bytes)
        {
            sum ^= next;
            // Shifts one bit out at a time and mixes in the polynomial only if that bit was 1.
            for (int bit = 0; bit < 8; bit++)
                sum = (sum >> 1) ^ (sum & 1) * Crc32Polynomial;
        }

        return ~sum;
    }

    private byte[] CompressRows()
    {
        using var compressed = new MemoryStream();
        // The compressor must be disposed before the result is taken, as that writes the end of
        // the stream.
        using (var compressor = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            // Each row opens with the number of its filter; 0 is none.
            byte[] row = new byte[1 + width * Channels];
            // PNG wants the top row first, while the pixels start at the bottom.
            for (int y = height - 1; y >= 0; y--)
            {
                for (int x = 0; x < width; x++)
                    (row[1 + x * Channels], row[2 + x * Channels], row[3 + x * Channels], _) = this[x, y];
                compressor.Write(row);
            }
        }

        return compressed.ToArray();
    }
}
