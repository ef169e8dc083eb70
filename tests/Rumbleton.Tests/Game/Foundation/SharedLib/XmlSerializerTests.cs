/*
 * Checks that an object saved as XML reads back, and that bad input reads as null, inside a
 * temporary folder that Dispose deletes after each test.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class XmlSerializerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "note.xml");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AWriteReplacesTheWholeFileAndAFailedOneLeavesItAlone()
    {
        Assert.Null(XmlSerializer.Deserialize<Note>(FilePath));
        // The long body goes first so that a shorter write which failed to cut the file would
        // leave a tail behind.
        Assert.True(XmlSerializer.Serialize(new Note { Body = new string('x', 500) }, FilePath));
        Assert.True(XmlSerializer.Serialize(new Note { Body = "kept" }, FilePath));
        Assert.False(XmlSerializer.Serialize(new Note { Body = new Version() }, FilePath));

        Assert.Equal("kept", XmlSerializer.Deserialize<Note>(FilePath)!.Body);
        // One file in the folder shows that neither the replaced nor the failed write left a
        // working copy.
        Assert.Single(folder.GetFiles());
        Assert.Throws<DirectoryNotFoundException>(() => XmlSerializer.Serialize(new Note(), Path.Combine(FilePath + "s", "a.xml")));
    }

    /// <summary>
    /// A document type declaration is enough for null, even when its entity is harmless or never
    /// used.
    /// </summary>
    [Theory]
    [InlineData("not XML")]
    [InlineData("<Other />")]
    [InlineData("<!DOCTYPE Note [<!ENTITY a 'b'>]><Note><Body>&a;</Body></Note>")]
    [InlineData("<!DOCTYPE Note [<!ENTITY a SYSTEM 'note.xml'>]><Note />")]
    public void AnythingButAPlainNoteReadsAsNothing(string text)
    {
        File.WriteAllText(FilePath, text);
        Assert.Null(XmlSerializer.Deserialize<Note>(FilePath));
    }

    public sealed class Note
    {
        public object? Body { get; set; }
    }
}
