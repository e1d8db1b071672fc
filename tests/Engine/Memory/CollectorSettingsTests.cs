namespace SunnyLane.Tests;

public sealed class CollectorSettingsTests
{
    /// <summary>
    /// The collector takes a setting only under a name it knows, and ignores any other without a word, as it did a
    /// young generation's size that the program once set.
    /// </summary>
    [Theory]
    [InlineData("LOHThreshold", 1024L * 1024)]
    [InlineData("GCGen0MaxBudget", 6L * 1024 * 1024)]
    public void The_collector_takes_the_program_s_settings(string name, long value) =>
        Assert.Equal(value, Convert.ToInt64(GC.GetConfigurationVariables()[name]));
}
