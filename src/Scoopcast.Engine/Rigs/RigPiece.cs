using System.Xml.Linq;

namespace Scoopcast.Engine;

/// <summary>A run of artwork with no bone in it, which is drawn as one sprite.</summary>
internal sealed record RigPiece(int Index, XElement Container, List<XElement> Elements) : IRigPart;
