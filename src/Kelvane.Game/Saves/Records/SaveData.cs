namespace Kelvane.Game.Saves;

/// <summary>What every save record says about itself.</summary>
public abstract class SaveData
{
    public enum SaveLocation { Unset, Local, Cloud }

    public enum SaveVersion { v1, v2, v3, v4, v5, v6, v7, v8, v9 }

    public SaveLocation saveLocation;
    public SaveVersion saveVersion;
    public string gameversion = "";

    /// <summary>The steps of the build; a record that stopped part-way ends with the start of the failing step.</summary>
    public string debugString = "";
    public bool saveSuccessful;
    public string SaveDate = "";

    public void ReportAction(string action) => debugString += action + "; ";
}
