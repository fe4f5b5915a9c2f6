/*
 * Checks that Links.Open hands a web address to the platform and drops local files, paths and
 * scripts, by counting the headless platform's OpenedAddresses.
 */
namespace Tarot.Engine.Tests.Runtime;

public class LinksTests : StageTest
{
    [Theory]
    [InlineData("https://example.org/aide.php", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/usr/bin/xterm", 0)]
    [InlineData("javascript:alert(1)", 0)]
    public void Only_web_addresses_are_opened(string address, int opened)
    {
        Links.Open(address);
        Assert.Equal(opened, Host.Platform.OpenedAddresses.Count);
    }
}
