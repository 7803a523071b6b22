using System.Text.Json.Nodes;
using Torvanel.Game;

if (args is not [var settingsFile, var plainFolder, var packedFolder])
{
    Console.Error.WriteLine("Usage: Torvanel.TablePacker <appsettings.json> <folder of .csv tables> <output folder>");
    return 2;
}

string key = (string?)JsonNode.Parse(File.ReadAllText(settingsFile))?["TableKey"] ?? "";
Directory.CreateDirectory(packedFolder);
foreach (string table in Directory.GetFiles(plainFolder, "*.csv"))
{
    string packed = Path.Combine(packedFolder, Path.GetFileNameWithoutExtension(table) + ".txt");
    File.WriteAllText(packed, MyEncrypt.Encrypt(File.ReadAllText(table), key));
}

return 0;
