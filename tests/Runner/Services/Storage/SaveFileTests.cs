using Core.Services.Storage;

namespace Tests.Runner.Services.Storage;

public sealed class SaveFileTests
{
    private const string FreshText =
        """{"tutorials":{"tutorials":[]},"currency":{"currencies":[]},"incremental":{"data":[]},"level":{"current":1,"index":1,"queue":[],"queueSeed":12345},"score":{"highestPoint":0.0,"highestStep":0},"settings":{"isSoundEnabled":true,"isVibrationEnabled":true},"isRateUsShowed":false}""";

    [Fact]
    public void A_first_run_writes_nothing_until_it_ends_and_then_the_fresh_record()
    {
        using var folder = new TemporaryFolder();
        using (ServicesWorld.In(folder))
            Assert.False(folder.Has(JsonStorage.FILENAME_DATA));

        Assert.Equal(FreshText, folder.Read("data_storage.dat"));
    }
}
