// The bare relay the game server is held against: one Node process with the `ws` library, rooms as sets of
// sockets, every frame handed on as it came. It speaks just enough of the game's wire for the load benchmark: an id
// frame on connection (type 1, the id big-endian), a room frame (type 103, the room's name) to join a room, chat
// (type 'i') to every member of the room, the sender included, and every other frame to the other members.
'use strict';
const { WebSocketServer } = require('ws');

const PLAYER_ID = 1;
const ROOM = 103;
const CHAT = 'i'.charCodeAt(0);

const port = Number(process.argv[2] ?? 0);
const server = new WebSocketServer({ host: '127.0.0.1', port, perMessageDeflate: false });
const rooms = new Map();
let nextId = 1;

server.on('listening', () => console.log(`listening on ws://127.0.0.1:${server.address().port}/`));

server.on('connection', socket => {
  const id = nextId++;
  let members = null;
  const hello = Buffer.alloc(5);
  hello[0] = PLAYER_ID;
  hello.writeInt32BE(id, 1);
  socket.send(hello);

  socket.on('message', frame => {
    if (frame.length === 0) return;
    if (frame[0] === ROOM) {
      members?.delete(socket);
      const name = frame.subarray(1).toString('utf8');
      if (!rooms.has(name)) rooms.set(name, new Set());
      members = rooms.get(name);
      members.add(socket);
      return;
    }
    if (members === null) return;
    const everyone = frame[0] === CHAT;
    for (const member of members) {
      if (everyone || member !== socket) member.send(frame);
    }
  });

  socket.on('close', () => members?.delete(socket));
});
