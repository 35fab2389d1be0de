namespace Kickwarden.Game.Api.Core;

/// <summary>An endpoint class: it sends every request through the request layer it was made with.</summary>
public interface IApi
{
    ApiControllerScriptable apiControllerScriptable { get; set; }
}
