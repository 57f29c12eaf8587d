using Zuv.Wirrow.System;

namespace Zuv.Wirrow;

/// <summary>
/// Names assets by type, labels, bundle and folders. Searching them is the editor's work; the game has no asset
/// database to search, so this source finds nothing and keeps whatever the field holds.
/// </summary>
public sealed class FindInAssetsAttribute : WirrowAttribute
{
    private readonly string[] _searchInFoldersParams;
    private string _searchString = "";

    public FindInAssetsAttribute() => _searchInFoldersParams = [];

    public FindInAssetsAttribute(params string[] folders) => _searchInFoldersParams = folders;

    public string[] SearchInFolders { get; set; } = [];
    public string[] Labels { get; set; } = [];
    public string? Label { get; set; } = "";
    public string Bundle { get; set; } = "";

    /// <summary>"t:Type l:label b:bundle", with an empty part for each blank value.</summary>
    public string SearchString => _searchString;

    protected override ValidationResult OnInitialize()
    {
        if (!string.IsNullOrWhiteSpace(Label))
            Labels = [Label, .. Labels];
        Label = null;
        if (Labels.Length > 1)
            Labels = [.. Labels.Distinct()];
        SearchInFolders = [.. _searchInFoldersParams, .. SearchInFolders];
        string type = Part('t', Type?.Name);
        var named = Labels.Where(label => !string.IsNullOrWhiteSpace(label));
        string labels = string.Join(" ", named.Select(label => Part('l', label)));
        _searchString = $"{type} {labels} {Part('b', Bundle)}";
        return ValidationResult.Ok;

        static string Part(char key, string? value) => string.IsNullOrWhiteSpace(value) ? "" : $"{key}:{value}";
    }

    public override IEnumerable<EngineObject> GetObjects() => [];

    public override IEnumerable<EngineObject> ValidateObjects(IEnumerable<EngineObject> values) => values;
}
