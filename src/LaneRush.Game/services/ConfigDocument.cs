using System.Globalization;
using System.Xml;

namespace LaneRush.Services;

/// <summary>
/// Reads the ad configuration document onto the configuration: child elements of <c>game</c> in document order,
/// each by its exact name. The XML is read with DTDs prohibited, no resolver and a size cap.
/// </summary>
internal static class ConfigDocument
{
    /// <summary>The longest document read, in characters.</summary>
    public const int MaxChars = 256 * 1024;

    /// <summary>
    /// Applies <paramref name="text"/>; true when the whole document was read, so it may be cached. A document that
    /// is no XML (or breaks a safety rule) changes nothing; an <c>id</c> that is no number stops the reading there,
    /// with what came before it applied.
    /// </summary>
    public static bool Apply(string text, GameWLManager manager, out string? problem)
    {
        problem = null;
        if (text.Length > MaxChars)
        {
            problem = "the document is longer than " + MaxChars + " characters";
            return false;
        }
        XmlDocument doc;
        try
        {
            doc = Load(text);
        }
        catch (XmlException e)
        {
            problem = e.Message;
            return false;
        }
        if (doc.DocumentElement is not { Name: "game" } game)
        {
            problem = "the root element is not game";
            return false;
        }
        foreach (XmlNode node in game.ChildNodes)
        {
            if (node is not XmlElement e)
                continue;
            switch (e.Name)
            {
                case "id":
                    if (!int.TryParse(e.InnerText.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
                    {
                        problem = "the id is not a number";
                        return false;
                    }
                    manager.id = id;
                    break;
                case "admobbannerid": AdsIds.admobBannerId = e.InnerText.Trim(); break;
                case "admobfullid": AdsIds.admobFullId = e.InnerText.Trim(); break;
                case "videoadsid": AdsIds.videoAdsId = e.InnerText.Trim(); break;
                case "chartboostappid": AdsIds.chartboostAppId = e.InnerText.Trim(); break;
                case "chartboostappsign": AdsIds.chartboostAppSign = e.InnerText.Trim(); break;
                case "MenuShowPos": manager.menuShowPos = Position(e.InnerText, manager.menuShowPos); break;
                case "StoreShowPos": manager.storeShowPos = Position(e.InnerText, manager.storeShowPos); break;
                case "PlayShowPos": manager.playShowPos = Position(e.InnerText, manager.playShowPos); break;
                case "ExitShowPos": manager.exitShowPos = Position(e.InnerText, manager.exitShowPos); break;
                case "ads":
                    foreach (XmlNode ad in e.ChildNodes)
                        if (ad is XmlElement { Name: "ad" } adElement)
                            manager.addGameWL(Entry(adElement));
                    break;
            }
        }
        return true;
    }

    private static XmlDocument Load(string text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxChars,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        var doc = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        doc.Load(reader);
        return doc;
    }

    // "x,y": a part that is no integer stops this element only; a part read before it stays set.
    private static Vector2 Position(string text, Vector2 pos)
    {
        var parts = text.Split(',');
        for (var i = 0; i < parts.Length && i < 2; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
                break;
            if (i == 0)
                pos.X = v;
            else
                pos.Y = v;
        }
        return pos;
    }

    private static GameWL Entry(XmlElement ad)
    {
        var wl = new GameWL();
        foreach (XmlNode node in ad.ChildNodes)
        {
            if (node is not XmlElement e)
                continue;
            var t = e.InnerText;
            switch (e.Name)
            {
                case "adtype": wl.adtype = Int(t, wl.adtype); break;
                case "name": wl.name = t; break;
                case "package": wl.package = t; break;
                case "img": wl.img = t; break;
                case "filename": wl.filename = t; break;
                case "MenuShow": wl.bMenuShow = Flag(t, wl.bMenuShow); break;
                case "StoreShow": wl.bStoreShow = Flag(t, wl.bStoreShow); break;
                case "PlayShow": wl.bPlayShow = Flag(t, wl.bPlayShow); break;
                case "ExitShow": wl.bExitShow = Flag(t, wl.bExitShow); break;
                case "showinterval": wl.showinterval = Int(t, wl.showinterval); break;
                case "showcount": wl.showcount = Int(t, wl.showcount); break;
            }
        }
        return wl;
    }

    private static int Int(string t, int fallback) =>
        int.TryParse(t.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    private static bool Flag(string t, bool fallback) => bool.TryParse(t.Trim(), out var v) ? v : fallback;
}
