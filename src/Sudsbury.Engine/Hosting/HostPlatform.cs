/*
 * Names the systems a host can report; App.IsMobile accepts only Android and IPhone.
 */
namespace Sudsbury.Engine.Hosting;

public enum HostPlatform
{
    Unknown,
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
