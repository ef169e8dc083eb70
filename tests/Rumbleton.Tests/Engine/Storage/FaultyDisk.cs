namespace Rumbleton.Tests.Engine.Storage;

/// <summary>A real disk that stops working after so many operations, leaving a write half done, as a kill would.</summary>
public sealed class FaultyDisk : Disk
{
    public int OperationsLeft { get; set; } = int.MaxValue;

    /// <summary>Only files whose names contain this are affected.</summary>
    public string Only { get; init; } = SaveFile.Name;

    public override void Move(string from, string to)
    {
        if (Fails(to)) throw new UnauthorizedAccessException("The folder is read-only");
        base.Move(from, to);
    }

    protected override void Write(string path, byte[] bytes)
    {
        bool fails = Fails(path);
        base.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails) throw new IOException("The disk is full");
    }

    private bool Fails(string path) => Path.GetFileName(path).Contains(Only) && OperationsLeft-- <= 0;
}
