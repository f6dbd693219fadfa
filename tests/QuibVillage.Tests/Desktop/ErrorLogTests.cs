/*
 * Feeds the log repeated and differing exceptions and checks by text that a fault is known by its
 * type and message together.
 */
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class ErrorLogTests
{
    [Fact]
    public void Each_distinct_fault_is_written_once()
    {
        var output = new StringWriter();
        var log = new ErrorLog(output);

        // Each round makes a new exception, so the log cannot recognise the repeat by object
        // identity.
        for (int frame = 0; frame < 3; frame++) log.Report(new InvalidOperationException("the well is dry"));
        log.Report(new InvalidOperationException("the road is blocked"));
        log.Report(new ArgumentException("the well is dry"));

        var text = output.ToString();
        Assert.Equal(1, Count(text, "InvalidOperationException: the well is dry"));
        Assert.Contains("InvalidOperationException: the road is blocked", text);
        Assert.Contains("ArgumentException: the well is dry", text);
    }

    /// <summary>
    /// Splitting on a text gives one piece more than the times it occurs.
    /// </summary>
    private static int Count(string text, string part) => text.Split(part).Length - 1;
}
