namespace Sudsbury.Workshop.Notices;

/// <summary>A package whose licence cannot be told, so that the build must not ship.</summary>
internal sealed class NoticeException(string message) : Exception(message);
