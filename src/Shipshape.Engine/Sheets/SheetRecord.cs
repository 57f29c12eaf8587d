using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>
/// A cut drawing as bytes, to be kept between runs: its parts, their pictures as recorded, and the other drawings
/// that it borrowed from, each with the key of its content, as a change there changes the cut too.
/// </summary>
internal static class SheetRecord
{
    public static byte[] Write(SheetPart whole, IEnumerable<(string Name, byte[] Key)> borrowed)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            var list = borrowed.ToList();
            writer.Write(list.Count);
            foreach (var (name, key) in list)
            {
                writer.Write(name);
                writer.Write(key.Length);
                writer.Write(key);
            }
            Write(writer, whole);
        }
        return bytes.ToArray();
    }

    /// <summary>The drawings that a record borrowed from, with the keys of their content then.</summary>
    public static List<(string Name, byte[] Key)> Borrowed(BinaryReader reader) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => (reader.ReadString(), reader.ReadBytes(reader.ReadInt32())))];

    /// <summary>The parts, once <see cref="Borrowed"/> has been read.</summary>
    /// <exception cref="InvalidDataException">A picture cannot be read back.</exception>
    public static SheetPart Parts(BinaryReader reader)
    {
        var part = new SheetPart(reader.ReadString(), reader.ReadString())
        {
            LocalPoint = ReadVector(reader),
            LocalAngle = reader.ReadSingle(),
            Order = reader.ReadBoolean() ? reader.ReadInt32() : null,
            Opacity = reader.ReadSingle(),
            IsShown = reader.ReadBoolean(),
            Drawing = reader.ReadBoolean() ? ReadPicture(reader) : null,
            HitShapes = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadShape(reader))],
            Children = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Parts(reader))],
        };
        return part;
    }

    /// <summary>
    /// Whether every picture read back from a record draws as the cut one does, at an eighth of the full frame's size. A
    /// few gradients come back from a recorded picture a shade off, and a sheet that has one is not to be kept.
    /// </summary>
    public static bool ComesBackAsCut(SheetPart cut, byte[] record)
    {
        using var reader = new BinaryReader(new MemoryStream(record));
        _ = Borrowed(reader);
        return Same(cut, Parts(reader));

        static bool Same(SheetPart cut, SheetPart kept) =>
            (cut.Sprite is null || Pixels(cut.Sprite).AsSpan().SequenceEqual(Pixels(kept.Sprite!)))
            && cut.Children.Zip(kept.Children).All(pair => Same(pair.First, pair.Second));

        static byte[] Pixels(Sprite sprite)
        {
            using var image = sprite.Rasterise(Screen.PixelsPerUnit / 8).Image;
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    private static void Write(BinaryWriter writer, SheetPart part)
    {
        writer.Write(part.Id);
        writer.Write(part.Name);
        Write(writer, part.LocalPoint);
        writer.Write(part.LocalAngle);
        writer.Write(part.Order.HasValue);
        if (part.Order is { } order)
            writer.Write(order);
        writer.Write(part.Opacity);
        writer.Write(part.IsShown);
        writer.Write(part.Drawing != null);
        if (part.Drawing is { } drawing)
        {
            Write(writer, drawing.Shift);
            writer.Write(drawing.IsFlat);
            using var picture = drawing.Picture.Serialize();
            writer.Write((int)picture.Size);
            writer.Write(picture.AsSpan());
        }
        writer.Write(part.HitShapes.Length);
        foreach (var shape in part.HitShapes)
        {
            writer.Write(shape.Radius);
            writer.Write(shape.Points.Length);
            foreach (var point in shape.Points)
                Write(writer, point);
        }
        writer.Write(part.Children.Length);
        foreach (var child in part.Children)
            Write(writer, child);
    }

    private static SheetPicture ReadPicture(BinaryReader reader)
    {
        var shift = ReadVector(reader);
        bool isFlat = reader.ReadBoolean();
        var bytes = reader.ReadBytes(reader.ReadInt32());
        var picture = SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("A kept picture cannot be read back.");
        return new SheetPicture(picture, shift, isFlat);
    }

    private static Shape ReadShape(BinaryReader reader)
    {
        float radius = reader.ReadSingle();
        return Shape.Of([.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadVector(reader))], radius);
    }

    private static void Write(BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
