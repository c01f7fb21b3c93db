namespace Sudsbury.Harness;

/// <summary>One save in the cloud that several phones see. It keeps what was written to it, and how it was described.</summary>
public sealed class SharedCloudSlot
{
    public byte[] Bytes { get; set; } = [];

    public List<string> Descriptions { get; } = [];

    /// <summary>Every copy written, oldest first.</summary>
    public List<byte[]> History { get; } = [];

    public int Writes => Descriptions.Count;
}
