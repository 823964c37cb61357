/*
 * Checks how an install is put into group B by asking up to two configured addresses. A
 * LoopbackServer gives the same answer to both, so the row decides whether the first reply settles
 * it or the second is asked.
 */
using System.Text;
using Tavrosk.Game.Kelda;

namespace Tavrosk.Tests;

public sealed class InstallGroupTests
{
    [Theory]
    [InlineData("""{"store_review": true}""", 1, true)]
    [InlineData("1", 2, true)]
    [InlineData("0", 2, false)]
    public void Either_address_can_say_group_B_and_gets_its_values_escaped(string answer, int questions, bool isGroupB)
    {
        using var server = new LoopbackServer((_, response) => response.OutputStream.Write(Encoding.UTF8.GetBytes(answer)));
        using var sandbox = new Sandbox();
        // Taken by reference, so the assignments below reach the ConfigManager's own settings.
        ref var config = ref ConfigManager.Instance.basic;
        config.BIName = "a&b/../c";
        config.MoneyAttribute = server.Address + "/first?game={0}&v={1}&os=";
        config.AdjustAttribute = server.Address + "/second?id={0}&game={1}";

        var check = new CheckWithAnId();
        LoopbackServer.Await(sandbox, check.GetIsRequerOver);

        string[] paths = [$"/first?game=a%26b%2F..%2Fc&v={Device.AppVersion}&os=android", "/second?id=x%23y&game=a%26b%2F..%2Fc"];
        Assert.Equal(paths[..questions], server.Requests.Select(request => request.Path));
        Assert.Equal(isGroupB, check.GetIsPackB());
        Assert.Equal(isGroupB ? 1 : 0, Providers.Attribution.RecentEvents.Count(sent => sent.Token == "ev_packb"));
    }

    private sealed class CheckWithAnId() : IsPackAOrPackB(SDK.Instance)
    {
        /// <summary>
        /// Unescaped, the # would start a fragment and cut the rest off the address.
        /// </summary>
        protected override string ADID => "x#y";
    }
}
