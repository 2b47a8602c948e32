using System.Formats.Nrbf;
using System.IO;

/// <summary>Turns a record tree into the bytes of a file, and back.</summary>
internal sealed class RecordSerializer(SurrogateSelector surrogates)
{
    public const int MaxFileBytes = 8 << 20;

    const int SpareSlots = 4096;

    readonly StoredTypes types = new(surrogates);

    /// <summary>Whether a member's value can be written as it is; a delegate or a set, say, cannot.</summary>
    public bool CanStore(object? value) =>
        value is null
        || value.GetType() != typeof(object)
            && types.Knows(value.GetType())
            && value switch
            {
                IDictionary entries => entries.Keys.Cast<object>().Concat(entries.Values.Cast<object?>()).All(CanStore),
                IEnumerable<object?> items => items.All(CanStore),
                _ => true,
            };

    public byte[] Serialize<T>(T root)
        where T : class
    {
        using var stream = new MemoryStream();
        using (var writer = new NrbfWriter(stream, types))
            writer.WriteTree(root);
        var bytes = stream.ToArray();

        // A tree that could not be loaded tomorrow must fail today, while the old file still stands.
        Deserialize<T>(bytes);
        return bytes;
    }

    /// <exception cref="InvalidDataException">The bytes are damaged or of another format.</exception>
    public T Deserialize<T>(byte[] bytes)
        where T : class
    {
        try
        {
            if (bytes.Length > MaxFileBytes)
                throw new InvalidDataException("The file is too large.");
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return (T)new NrbfMapper(types, bytes.Length + SpareSlots).Map(root, typeof(T))!;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
