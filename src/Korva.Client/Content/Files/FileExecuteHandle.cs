namespace Korva.Client.Content;

/// <summary>Handles one file of a walk through folders.</summary>
public delegate void FileExecuteHandle(string filePath);
