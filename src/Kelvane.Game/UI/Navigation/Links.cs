using System.Text.Json;

namespace Kelvane.Game.UI;

/// <summary>The addresses of the outside pages, from the content folder. A page without an address gets no button.</summary>
public static class Links
{
    static readonly Dictionary<string, string> Addresses = Read();

    /// <summary>A button that opens the named page, or null when it has no address.</summary>
    public static Button? Button(string page, string caption, Picture? icon = null) =>
        !Has(page) ? null : Kit.Button(caption, () => App.Current.OpenLink(Addresses[page]), icon ?? Icons.Link);

    public static bool Has(string page) => Addresses[page] != "";

    static Dictionary<string, string> Read()
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(ContentFolder.PathOf("links.json")));
        return json.RootElement.EnumerateObject().ToDictionary(link => link.Name, link => link.Value.GetString() ?? "");
    }
}
