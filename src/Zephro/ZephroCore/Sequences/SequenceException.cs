namespace Zephro;

/// <summary>The failure of a sequence.</summary>
public sealed class SequenceException(string message) : FSdkException(message);

/// <summary>What a cancelled sequence records.</summary>
public sealed class SequenceCancelException(string message = "Sequence stopped on request") : FSdkException(message);
