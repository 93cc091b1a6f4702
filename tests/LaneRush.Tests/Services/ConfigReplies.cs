/*
 * Builds server replies from the inside out: Ad makes one entry, Doc wraps entries in a
 * configuration, and Reply carries that document as a JSON string.
 */
using System.Text.Json;

namespace LaneRush.Tests.Services;

/// <summary>Replies and configuration documents of the ad-configuration server, written as the tests need them.</summary>
internal static class ConfigReplies
{
    public const string Sign = "5ec2e75ec2e75ec2e75ec2e75ec2e75ec2e7abcd";

    public static string Reply(int rc, string msg, string data) =>
        JsonSerializer.Serialize(new Dictionary<string, object> { ["rc"] = rc, ["msg"] = msg, ["data"] = data });

    /// <summary>
    /// Arguments are inserted without escaping, so a caller must escape markup characters itself.
    /// </summary>
    public static string Ad(int adtype, string package, string img, string filename, string extra = "") =>
        $"<ad><adtype>{adtype}</adtype><name>n</name><package>{package}</package><img>{img}</img><filename>{filename}</filename>{extra}</ad>";

    /// <summary>
    /// Tests rely on the spaces around the banner id and on the position 100, 40.
    /// </summary>
    public static string Doc(int id, params string[] ads) =>
        $"<game><id>{id}</id><admobbannerid> ca-app-pub-1111111111111111/1111111111 </admobbannerid>"
        + $"<chartboostappsign>{Sign}</chartboostappsign><MenuShowPos>100, 40</MenuShowPos><ads>{string.Concat(ads)}</ads></game>";
}
