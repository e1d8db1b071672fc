namespace SunnyLane.Tests;

public sealed class CollectorSettingsTests
{
    /// <summary>
    /// The collector takes a setting only under a name it knows, and ignores any other without a word, as it did a
    /// young generation's size that the program once set.
    /// </summary>
    [Fact]
    public void The_collector_takes_the_size_of_a_large_object_from_the_program() =>
        Assert.Equal(1024L * 1024, Convert.ToInt64(GC.GetConfigurationVariables()["LOHThreshold"]));
}
