/*
 * Checks what the logger writes and how the file helper behaves when the disk gets in its way.
 * xUnit makes a new instance, and with it a new temporary folder, for each test case.
 * DevelopersWorld puts a settings file in that folder and then builds the world on it; a test that
 * expects a line or an exception in the log must start there. Each world is disposed when its test
 * method ends, before the folder is.
 */
using Core.Foundation.Files;
using Core.Foundation.Logging;

namespace Tests.Runner.Foundation;

public sealed class LoggingAndFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void With_the_debug_panel_on_lines_are_marked_with_their_area()
    {
        using var test = DevelopersWorld();
        var failure = new IOException("Disk full");

        QLogger.Log("Level Started", "IGameManager");
        // A blank area loses its brackets, while a padded one keeps its spaces and a null message
        // becomes empty text.
        QLogger.Warning("careful", "  ");
        QLogger.Error(null, " padded ");
        QLogger.Assertion("unheard");
        QLogger.Exception(failure);

        Assert.Same(failure, Assert.Single(test.TakeExceptions()).Exception);
        Assert.Equal(
            ["Info: [QOV][IGameManager]: Level Started", "Warning: [QOV]: careful", "Error: [QOV][ padded ]: "],
            test.Logged.Select(entry => entry.ToString()));
    }

    [Fact]
    public void Without_the_debug_panel_nothing_is_written()
    {
        using var test = new TestWorld();

        QLogger.Error("unheard");
        QLogger.Exception(new IOException());

        Assert.Empty(test.Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("größer\r\n€")]
    public void A_file_is_written_as_plain_utf8_read_back_and_deleted(string text)
    {
        using var test = DevelopersWorld();

        // The longer text goes first so that any remains of it would show in the byte comparison,
        // which would also catch a byte order mark.
        Assert.True(FileUtils.Write("note", "a longer text that was there before"));
        Assert.True(FileUtils.Write("note", text));
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text), File.ReadAllBytes(_folder.Data.PathOf("note")));
        Assert.Equal((true, text), (FileUtils.Read("note", out string read), read));

        FileUtils.Delete("note");
        FileUtils.Delete("note");
        Assert.Equal((false, ""), (FileUtils.Read("note", out read), read));
        Assert.Empty(test.Logged);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        using var test = DevelopersWorld();
        FileUtils.Write("save", "old");
        // A directory sitting on the temporary name makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(_folder.Data.PathOf("save.tmp"));

        Assert.False(FileUtils.Write("save", "new"));

        Assert.Equal("old", _folder.Read("save"));
        Assert.Single(test.TakeExceptions());
    }

    [Fact]
    public void A_write_whose_rename_fails_leaves_no_temporary_file()
    {
        using var test = DevelopersWorld();
        // Here the temporary file can be written, but a directory with something in it holds the
        // final name, so the rename fails.
        Directory.CreateDirectory(_folder.Data.PathOf("save"));
        _folder.Write(Path.Combine("save", "inside"), "in the way");

        Assert.False(FileUtils.Write("save", "new"));

        // GetFiles neither lists the directory itself nor looks inside it, so only a leftover
        // temporary file could turn up.
        Assert.Empty(Directory.GetFiles(_folder.Data.Path, "save*"));
        Assert.Single(test.TakeExceptions());
    }

    [Fact]
    public void A_missing_name_is_refused_without_an_exception_reaching_the_caller()
    {
        using var test = DevelopersWorld();

        Assert.False(FileUtils.Write(null!, "text"));
        Assert.Equal((false, ""), (FileUtils.Read(null!, out string read), read));
        Assert.False(FileUtils.Delete(null!));

        Assert.Equal(3, test.TakeExceptions().Count);
    }

    private TestWorld DevelopersWorld()
    {
        _folder.Write("debug_panel.json", """{"enabled":true}""");
        return new TestWorld(_folder);
    }
}
